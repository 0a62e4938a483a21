namespace Veltrop;

/// <summary>
/// Runs when the game state was set. It sees only the pair present at its place in the pass, so a state that was
/// replaced before its turn never happened as far as it is concerned.
/// </summary>
public abstract class GameStateChangeSystem(Contexts contexts) : EachEntitySystem<MetaEntity>(contexts.meta)
{
    protected sealed override Collector GetTrigger(Context<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.GameState);

    protected sealed override bool Filter(MetaEntity entity) => entity.hasGameState;

    protected sealed override void Execute(MetaEntity entity) =>
        OnChange(entity.gameState.previous, entity.gameState.current);

    protected abstract void OnChange(GameState previous, GameState current);
}

/// <summary>Runs when one state is entered.</summary>
public abstract class EnterGameStateSystem(Contexts contexts, GameState state) : GameStateChangeSystem(contexts)
{
    protected sealed override void OnChange(GameState previous, GameState current)
    {
        if (current == state)
            OnEnter(previous);
    }

    protected abstract void OnEnter(GameState previous);
}

/// <summary>Runs when one state is left.</summary>
public abstract class ExitGameStateSystem(Contexts contexts, GameState state) : GameStateChangeSystem(contexts)
{
    protected sealed override void OnChange(GameState previous, GameState current)
    {
        if (previous == state)
            OnExit(current);
    }

    protected abstract void OnExit(GameState current);
}
