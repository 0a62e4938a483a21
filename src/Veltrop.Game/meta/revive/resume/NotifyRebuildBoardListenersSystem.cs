/*
 * Finishes a board rebuild: for each marker entity it calls the listeners and flags the marker for
 * destruction, then puts the player at height 0.
 */
namespace Veltrop.Revive;

/// <summary>Announces the rebuilt board and stands the player on it.</summary>
public sealed class NotifyRebuildBoardListenersSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.RebuildBoard))
{
    private readonly Group<CoreEntity> _listeners = contexts.core.GetGroup(CoreMatcher.RebuildBoardListener);

    protected override bool Filter(CoreEntity entity) => entity.isRebuildBoard;

    protected override void Execute(List<CoreEntity> entities)
    {
        foreach (var entity in entities)
        {
            foreach (var registered in _listeners)
                registered.rebuildBoardListener.listener.OnRebuildBoard();
            entity.flagDestroy = true;
        }

        // Done once, after the listeners. X and Z are kept, because the board was rebuilt around
        // them.
        var player = contexts.core.RequirePlayer();
        player.ReplacePosition(player.position.value with { Y = 0f });
    }
}
