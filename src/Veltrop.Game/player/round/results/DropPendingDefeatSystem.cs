namespace Veltrop.Round;

/// <summary>A round that is quit just after a death must not end a second time, or go on to the revive offer.</summary>
public sealed class DropPendingDefeatSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    private readonly Group<CoreEntity> _pendingChanges = contexts.core.GetGroup(CoreMatcher.DelayedGameStateChange);

    protected override void OnEnter(GameState previous)
    {
        foreach (var change in _pendingChanges)
        {
            if (change.delayedGameStateChange.targetState is GameState.GameOver or GameState.Revive)
                change.flagDestroy = true;
        }
    }
}
