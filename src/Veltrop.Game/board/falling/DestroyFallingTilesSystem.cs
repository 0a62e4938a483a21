/*
 * Turns a finished fall or shrink tween into a destroy flag on its tile.
 */
namespace Veltrop.Board;

/// <summary>Destroys a tile at the end of its fall.</summary>
public sealed class DestroyFallingTilesSystem(Contexts contexts) : EachEntitySystem<TweenEntity>(
    contexts.tween.CreateCollector(
        TweenMatcher.AllOf(TweenMatcher.Done, TweenMatcher.FallingTileTween, TweenMatcher.TweenTarget)))
{
    protected override bool Filter(TweenEntity entity) =>
        entity.isDone && entity.isFallingTileTween && entity.hasTweenTarget;

    protected override void Execute(TweenEntity entity)
    {
        // Both tweens of a tile pass through here, so the tile may already be gone when the second
        // one arrives.
        if (entity.tweenTarget.target is TilesEntity { IsEnabled: true } tile)
            tile.flagDestroy = true;
    }
}
