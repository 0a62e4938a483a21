namespace Veltrop.Board;

/// <summary>Raises a tile to its height once it has a type.</summary>
public abstract class TileAppearSystem(Contexts contexts, bool isWave)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.TileType))
{
    [Inject] private readonly TileAnimationParams _animation = null!;

    protected TileAnimationParams Settings => _animation;

    protected sealed override bool Filter(TilesEntity entity) =>
        entity.isTile && entity.hasTileType && entity.isWaveApperancePattern == isWave;

    protected TweenEntity Raise(TilesEntity tile, float duration)
    {
        // Water aims at where its swell will be by then, so that the bobbing takes over without a jump.
        var height = tile.hasWaterTile ? WaveUtil.HeightOf(tile, Time.Now + duration) : tile.height.value;
        var tween = contexts.tween.CreateEntity();
        tween.AddTweener(_animation.appearY, height, duration, _animation.appearEase);
        tween.AddTweenTarget(tile);
        tween.AddTweenPositionAxis(Vector3.UnitY);
        return tween;
    }
}

/// <summary>Raises each tile at once, at a pace of its own.</summary>
public sealed class AddAppearAnimationSystem(Contexts contexts) : TileAppearSystem(contexts, isWave: false)
{
    protected override void Execute(TilesEntity entity)
    {
        var variation = Settings.appearDurationVariation;
        Raise(entity, Settings.appearDuration + Rng.Shared.Range(-variation, variation));
    }
}

/// <summary>Raises the tiles row after row.</summary>
public sealed class ApplyWaveAnimationPatternSystem(Contexts contexts) : TileAppearSystem(contexts, isWave: true)
{
    private const float FirstDelay = 0.1f;
    private const float DelayPerRow = 0.05f;

    protected override void Execute(TilesEntity entity) =>
        Raise(entity, Settings.appearDuration).AddStartDelay(entity.tileCoords.Row * DelayPerRow + FirstDelay);
}
