/*
 * Runs on the player's Killed component and reads the damage type from it, so listeners learn the
 * cause of death but are not given the player entity.
 */
namespace Veltrop.Combat;

/// <summary>Announces the player's death.</summary>
public sealed class NotifyPlayerKilledListenersSystem(Contexts contexts)
    : PlayerChangeSystem(contexts, CoreMatcher.Killed)
{
    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.PlayerKilledListener.NoneOf(CoreMatcher.Destroy));

    protected override void Execute(CoreEntity player)
    {
        foreach (var registered in _listeners)
            registered.playerKilledListener.listener.OnPlayerKilled(player.killed.damageType);
    }
}
