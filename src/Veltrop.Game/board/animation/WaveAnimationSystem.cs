namespace Veltrop.Board;

/// <summary>Bobs the water, from medium quality up. A tween runs later in the frame, and wins while it lasts.</summary>
public sealed class WaveAnimationSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<TilesEntity> _water = contexts.tiles.GetGroup(TilesMatcher.WaterTile);

    public void Execute()
    {
        if (contexts.meta.qualityLevelEntity?.qualityLevel.value is not >= QualityLevel.MEDIUM)
            return;

        foreach (var tile in _water)
            tile.ReplacePosition(tile.position.value with { Y = WaveUtil.HeightOf(tile, Time.Now) });
    }
}
