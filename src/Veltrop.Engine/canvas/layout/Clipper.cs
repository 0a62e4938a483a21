namespace Veltrop.Engine;

/// <summary>Hides what the elements below it draw outside its rectangle, and keeps the pointer from it.</summary>
public sealed class Clipper : Component;
