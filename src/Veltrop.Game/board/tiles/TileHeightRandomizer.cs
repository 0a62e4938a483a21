namespace Veltrop.Board;

/// <summary>Chooses the height at which a tile comes to rest.</summary>
public abstract class TileHeightRandomizer : Asset
{
    public abstract float RandomizeHeight(TilesEntity tileEntity);
}

/// <summary>Any height between two others.</summary>
public sealed class BasicTileHeightRandomizer : TileHeightRandomizer
{
    public float minHeight;
    public float maxHeight;

    public override float RandomizeHeight(TilesEntity tileEntity) => RandomizeHeight();

    public float RandomizeHeight() => Rng.Shared.Range(minHeight, maxHeight);
}

/// <summary>A height that follows the terrain: the higher the tile's score, the higher the tile.</summary>
public sealed class WeightedTileHeightRandomizer : TileHeightRandomizer
{
    public float baseHeight;

    public override float RandomizeHeight(TilesEntity tileEntity) =>
        RandomizeHeight(tileEntity.hasRandomizedWeight ? tileEntity.randomizedWeight.value : 1f);

    public float RandomizeHeight(float weight) => baseHeight * weight;
}
