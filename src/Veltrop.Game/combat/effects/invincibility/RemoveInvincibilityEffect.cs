/*
 * Watches both kills and the effect's own counter. It ends the effect by flagging its entity, and
 * sends 0 to the view so that the indicator hides.
 */
namespace Veltrop.Effect.Invincibility;

/// <summary>Ends invincibility when its kills are used up or the player is killed.</summary>
public sealed class RemoveInvincibilityEffect(Contexts contexts) : ReactiveSystem<CoreEntity>(
    contexts.core.CreateCollector(CoreMatcher.Killed),
    contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.InvincibilityActive, CoreMatcher.KillsLeft)))
{
    /// <summary>
    /// The second case also checks that the effect is active, because Execute requires its entity
    /// to exist.
    /// </summary>
    protected override bool Filter(CoreEntity entity) =>
        entity is { isInvincibilityActive: true, killsLeft.value: <= 0 }
        || (entity is { isPlayer: true, hasKilled: true } && contexts.core.isInvincibilityActive);

    protected override void Execute(List<CoreEntity> entities)
    {
        contexts.core.RequireInvincibilityActive().flagDestroy = true;
        contexts.core.invincibilityViewEntity?.invincibilityView.instance.UpdateIndicator(0);
    }
}
