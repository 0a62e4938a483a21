/*
 * Passes a tween's destruction on to its target, by setting the target's own destroy flag, when
 * the tween carries the DestroyTarget flag.
 */
namespace Veltrop.Tween;

/// <summary>Ends the target together with a tween that asks for it.</summary>
public sealed class DestroyTargetSystem(Contexts contexts) : EachEntitySystem<TweenEntity>(
    contexts.tween.CreateCollector(
        TweenMatcher.AllOf(TweenMatcher.DestroyTarget, TweenMatcher.Destroy, TweenMatcher.TweenTarget)))
{
    /// <summary>
    /// The target is read after hasTweenTarget is confirmed, and one that is no longer enabled is
    /// skipped.
    /// </summary>
    protected override bool Filter(TweenEntity entity) =>
        entity is { flagDestroy: true, flagDestroyTarget: true, hasTweenTarget: true }
        && entity.tweenTarget.target.IsEnabled;

    protected override void Execute(TweenEntity entity) =>
        ((IDestroyEntity)entity.tweenTarget.target).flagDestroy = true;
}
