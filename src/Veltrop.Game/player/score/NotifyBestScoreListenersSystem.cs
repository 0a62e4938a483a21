/*
 * Reads the best score from storage on entry to PreGameplay, then passes the same number to the
 * meta context and to the listeners in the ui group.
 */
namespace Veltrop;

/// <summary>Publishes the stored best score whenever the menu is entered.</summary>
public sealed class NotifyBestScoreListenersSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    [Inject] private readonly IStorageService _storage = null!;

    private readonly Group<UiEntity> _listeners = contexts.ui.GetGroup(UiMatcher.BestScoreListener);

    protected override void OnEnter(GameState previous)
    {
        var best = _storage.GetInt(UpdateBestScoreSystem.StorageKey);
        // Replaced before the loop, so a listener that reads the context already finds the new
        // value.
        contexts.meta.ReplaceBestScore(best);
        foreach (var registered in _listeners)
            registered.bestScoreListener.listener.BestScoreChanged(best);
    }
}
