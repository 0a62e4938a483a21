namespace Veltrop.Board;

/// <summary>Records on each new tile the biome that it was made in.</summary>
public sealed class SetTileBiomeSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.Tile))
{
    [Inject] private readonly BiomeService _biomes = null!;

    protected override bool Filter(TilesEntity entity) => entity.isTile;

    protected override void Execute(TilesEntity entity) => entity.ReplaceBiome(_biomes.Get());
}
