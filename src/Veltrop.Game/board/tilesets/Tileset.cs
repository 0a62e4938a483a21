namespace Veltrop.Board;

/// <summary>A hand-made pattern of tiles.</summary>
public sealed class Tileset : Asset;
