namespace Veltrop.Board;

/// <summary>Ties the tiles to their biome.</summary>
public sealed class BiomeSystem : InjectableFeature
{
    public BiomeSystem(Contexts contexts) => Add(new SetTileBiomeSystem(contexts));
}
