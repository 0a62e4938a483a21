namespace Veltrop.Board;

/// <summary>In Meta the biome of the run, in Tiles that of one tile.</summary>
[Unique]
public sealed class BiomeComponent : IComponent
{
    public Biome value = null!;
}

/// <summary>The offset of the terrain noise.</summary>
[Unique]
public sealed class PerlinSeedComponent : IComponent
{
    public Vector2 value;
}
