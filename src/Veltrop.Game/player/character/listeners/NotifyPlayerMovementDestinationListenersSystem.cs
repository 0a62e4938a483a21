/// <summary>Tells the listeners where the player wants to hop, before the tile there has been checked.</summary>
public sealed class NotifyPlayerMovementDestinationListenersSystem(Contexts contexts)
    : PlayerChangeSystem(contexts, CoreMatcher.MovementDestination)
{
    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.PlayerMovementDestinationListener.NoneOf(CoreMatcher.Destroy));

    protected override void Execute(CoreEntity player)
    {
        var destination = player.movementDestination.value;
        foreach (var registered in _listeners)
            registered.playerMovementDestinationListener.listner.OnPlayerMovementDestinationChanged(destination);
    }
}
