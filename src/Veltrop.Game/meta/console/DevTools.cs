namespace Veltrop.Common;

/// <summary>Marks the object that holds the developer's tools of a scene.</summary>
public sealed class DevTools : Behaviour;
