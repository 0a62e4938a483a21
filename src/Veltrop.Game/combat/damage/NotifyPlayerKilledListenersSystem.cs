namespace Veltrop.Combat;

/// <summary>Announces the player's death.</summary>
public sealed class NotifyPlayerKilledListenersSystem(Contexts contexts) : EachEntitySystem<CoreEntity>(
    contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Killed, CoreMatcher.Player)))
{
    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.PlayerKilledListener.NoneOf(CoreMatcher.Destroy));

    protected override bool Filter(CoreEntity entity) => entity is { hasKilled: true, isPlayer: true };

    protected override void Execute(CoreEntity entity)
    {
        foreach (var registered in _listeners)
            registered.playerKilledListener.listener.OnPlayerKilled(entity.killed.damageType);
    }
}
