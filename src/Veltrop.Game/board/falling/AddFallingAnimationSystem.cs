/*
 * Gives an entity that starts to fall two tweens, one lowering its Y and one scaling it, with the
 * same delay and duration. Both are marked so that DestroyFallingTilesSystem can recognise them
 * when they are done.
 */
namespace Veltrop.Board;

/// <summary>Sinks and shrinks whatever has started to fall, after a short random delay.</summary>
public sealed class AddFallingAnimationSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.Falling))
{
    [Inject] private readonly TweenService _tweens = null!;
    [Inject] private readonly TileAnimationParams _animation = null!;

    protected override bool Filter(TilesEntity entity) => entity.isFalling;

    protected override void Execute(TilesEntity entity)
    {
        var delay = Rng.Shared.Range(_animation.minFallStartDelay, _animation.maxFallStartDelay);
        var duration = _animation.fallDuration;
        // The epic-safe flag is read only here, as the fall starts, so it must be set earlier;
        // FallingTilesSystem adds AddEpicSafeSystem before this one.
        if (entity.isEpicSafe)
        {
            delay += _animation.safeDelayMod;
            duration *= _animation.safeDurationMod;
        }

        var sink = _tweens.AddVerticalPositionTween(
            entity.position.value.Y, _animation.fallY, duration, _animation.fallEase, entity, delay);
        var shrink = _tweens.AddScaleTween(duration, _animation.fallScaleEase, entity, delay);
        sink.isFallingTileTween = shrink.isFallingTileTween = true;
    }
}
