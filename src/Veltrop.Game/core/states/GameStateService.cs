/*
 * Keeps the state as a pair on one meta entity: SetState moves the current value into previous, so
 * Gameplay followed by GameOver is stored as (Gameplay, GameOver). Systems that collect the
 * component react when their turn comes. Listeners sit on entities of their own and are found
 * again through the listener index.
 */
namespace Veltrop;

/// <summary>Sets and reads the game state.</summary>
public sealed class GameStateService(Contexts contexts, IStorageService storage)
{
    private const string StartStateKey = "vlt.startingGameState";

    /// <summary>
    /// None until the state entity exists.
    /// </summary>
    public GameState CurrentState => contexts.meta.gameStateEntity?.gameState.current ?? GameState.None;

    public GameState PreviousState => contexts.meta.gameStateEntity?.gameState.previous ?? GameState.None;

    /// <summary>Setting the current state again counts as leaving and entering it.</summary>
    public void SetState(GameState newState) => contexts.meta.ReplaceGameState(CurrentState, newState);

    public void AddGameStateListener(IGameStateListener listener) =>
        contexts.meta.CreateEntity().AddGameStateListener(listener);

    public void RemoveGameStateListener(IGameStateListener listener) =>
        contexts.meta.GetEntityWithGameStateListener(listener)?.Destroy();

    public void SetStartState(GameState newStartState) => storage.SetInt(StartStateKey, (int)newStartState);
}
