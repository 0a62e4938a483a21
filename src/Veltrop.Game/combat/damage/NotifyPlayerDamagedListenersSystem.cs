namespace Veltrop.Combat;

/// <summary>Tells the listeners of every damage that is aimed at the player, whether or not it will kill.</summary>
public sealed class NotifyPlayerDamagedListenersSystem(Contexts contexts) : NewDamageSystem(contexts)
{
    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.PlayerDamagedListener.NoneOf(CoreMatcher.Destroy));

    protected override void Execute(CoreEntity entity)
    {
        if (entity.damage.target is not CoreEntity { isPlayer: true })
            return;

        foreach (var registered in _listeners)
            registered.playerDamagedListener.instance.OnPlayerDamaged();
    }
}
