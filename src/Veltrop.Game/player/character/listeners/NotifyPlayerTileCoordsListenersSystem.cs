/// <summary>Tells the listeners the player's cell when it has changed.</summary>
public sealed class NotifyPlayerTileCoordsListenersSystem(Contexts contexts)
    : PlayerChangeSystem(contexts, CoreMatcher.TileCoords)
{
    /// <summary>
    /// Leaves out entities already flagged Destroy, so that a listener being removed is not called.
    /// </summary>
    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.PlayerTileCoordsListener.NoneOf(CoreMatcher.Destroy));

    protected override void Execute(CoreEntity player)
    {
        // Copied before the loop, so that each listener gets the same cell even if one of them
        // moves the player.
        var (x, y) = (player.tileCoords.x, player.tileCoords.y);
        foreach (var registered in _listeners)
            registered.playerTileCoordsListener.listner.OnPlayerTileCoordsChanged(x, y);
    }
}
