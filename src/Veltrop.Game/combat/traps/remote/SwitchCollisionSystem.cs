/*
 * Handles each switch press once: Execute finds the tile behind the pressed actor, and NotifyTraps
 * asks the matching traps of that tile's tileset to toggle.
 */
namespace Veltrop.Traps.RemoteTrap;

/// <summary>Turns a press into a request for each trap of the switch. Outside a tileset, nothing matches.</summary>
public sealed class SwitchCollisionSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.SwitchCollision.NoneOf(CoreMatcher.Destroy)))
{
    private readonly Group<TilesEntity> _traps = contexts.tiles.GetGroup(TilesMatcher.TrapId);

    public void NotifyTraps(int id, TilesEntity tileset)
    {
        foreach (var trap in _traps)
        {
            // Ids may repeat between tilesets, so the parent must match as well.
            if (trap.trapId.value == id && trap.hasTilesetChild && trap.tilesetChild.parent == tileset)
                trap.RequestToggle();
        }
    }

    protected override bool Filter(CoreEntity entity) => entity is { hasSwitchCollision: true, flagDestroy: false };

    protected override void Execute(CoreEntity entity)
    {
        var tile = contexts.tiles.GetEntityWithActor(entity.switchCollision.switchActor);
        if (tile is { hasSwitchTile: true, hasTilesetChild: true })
            NotifyTraps(tile.switchTile.instance.trapId, tile.tilesetChild.parent);
        // Flagged even when no switch tile was found, so that Filter rejects the press from now
        // on.
        entity.flagDestroy = true;
    }
}
