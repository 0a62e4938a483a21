namespace Veltrop;

/// <summary>Tells the listeners the level when the menu is entered at start-up or after a round's result.</summary>
public sealed class NotifyLevelChangedListeners(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    [Inject] private readonly LevelsService _levelsService = null!;

    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.LevelChangedListener);

    protected override void OnEnter(GameState previous)
    {
        if (previous is not (GameState.None or GameState.GameOver or GameState.StageCompleted))
            return;

        var (level, config) = (_levelsService.CurrentLevel, _levelsService.CurrentConfig);
        foreach (var registered in _listeners)
            registered.levelChangedListener.listener.LevelChanged(level, config);
    }
}
