/*
 * Checks for pending colour requests at game state changes, and at a suitable one gives the
 * listeners the current level and its config.
 */
namespace Veltrop;

/// <summary>Holds a new theme back until the menu, or the first state of a run, then tells every listener.</summary>
public sealed class ConsumeChangeColorsRequestSystem(Contexts contexts) : GameStateChangeSystem(contexts)
{
    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.ChangeColorsRequestListener);
    private readonly Group<RequestsEntity> _requests = contexts.requests.GetGroup(RequestsMatcher.ChangeColorsRequest);

    protected override void OnChange(GameState previous, GameState current)
    {
        // A request waits unless the new state is PreGameplay or the old one was None, so
        // StageCompleted to GameOver keeps it pending.
        if (_requests.Count == 0 || (current != GameState.PreGameplay && previous != GameState.None))
            return;

        NotifyListeners();
        // Flagged after the listeners are told, however many requests there were, so several lead
        // to one notification.
        ClearRequests();
    }

    private void NotifyListeners()
    {
        var (level, config) = (contexts.meta.level.value, contexts.LevelConfig);
        foreach (var registered in _listeners)
            registered.changeColorsRequestListener.listener.ChangeColors(level, config);
    }

    private void ClearRequests() => _requests.FlagAllDestroyed();
}
