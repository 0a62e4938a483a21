namespace Veltrop.Board;

/// <summary>The tiles, enemies, tilesets and sounds that a board is made of.</summary>
public sealed class Biome : Asset;
