namespace Veltrp.Tiles;

/// <summary>A board tile, as opposed to a tileset instance or a ray of light.</summary>
public sealed class TileComponent : IComponent;
