namespace Veltrop.Animation;

/// <summary>Starts a roll whenever an entity is aimed anew, also when its hop is then refused.</summary>
public sealed class SetAnimationDirectionSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.RotationTarget))
{
    protected override bool Filter(CoreEntity entity) =>
        entity is { hasRotationTarget: true, hasSpeed: true, hasAnimationDirectionView: true };

    protected override void Execute(CoreEntity entity) => entity.animationDirectionView.instance.SetDirection(
        left: entity.rotationTarget.value.Z > 0f, entity.speed.value, entity.HopEase);
}
