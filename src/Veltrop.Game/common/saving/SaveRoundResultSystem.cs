namespace Veltrop;

/// <summary>
/// Saves a finished round on its result panel, which waits for the player: a game stopped there keeps the round.
/// It saves in the second pass on the panel, once every system has taken the result in, and leaves the save request
/// up for the menu.
/// </summary>
public sealed class SaveRoundResultSystem(Contexts contexts) : IExecuteSystem
{
    private const int PassesBeforeSaving = 2;

    [Inject] private readonly IStorageService _storage = null!;

    private int _passesOnPanel;

    public void Execute()
    {
        if (contexts.meta.gameStateEntity?.gameState.current is not (GameState.GameOver or GameState.StageCompleted))
        {
            _passesOnPanel = 0;
            return;
        }

        if (++_passesOnPanel != PassesBeforeSaving)
            return;

        _storage.Save();
    }
}
