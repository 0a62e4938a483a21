/*
 * Passes the count on even when it is zero or negative, which the view takes as the signal to
 * hide. Without a registered view nothing happens.
 */
namespace Veltrop.Effect.Invincibility;

/// <summary>Tells the indicator how many kills are left.</summary>
public sealed class UpdateInvincibilityViewSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.KillsLeft))
{
    protected override bool Filter(CoreEntity entity) => entity.isInvincibilityActive;

    protected override void Execute(CoreEntity entity) =>
        contexts.core.invincibilityViewEntity?.invincibilityView.instance.UpdateIndicator(entity.killsLeft.value);
}
