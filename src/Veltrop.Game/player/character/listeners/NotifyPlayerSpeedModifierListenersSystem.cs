/// <summary>Tells the listeners the player's speed, as a multiple of the lowest it can be.</summary>
public sealed class NotifyPlayerSpeedModifierListenersSystem(Contexts contexts)
    : PlayerChangeSystem(contexts, CoreMatcher.Speed)
{
    [Inject] private readonly PlayerConfig _playerConfig = null!;

    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.PlayerSpeedModifierListener.NoneOf(CoreMatcher.Destroy));

    protected override void Execute(CoreEntity player)
    {
        var modifier = player.speed.value / _playerConfig.parameters.minSpeedThreshold;
        foreach (var registered in _listeners)
            registered.playerSpeedModifierListener.listner.OnPlayerSpeedModifierChanged(modifier);
    }
}
