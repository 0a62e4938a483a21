namespace Veltrop;

/// <summary>The game-state feature.</summary>
public sealed class GameStateSystem : InjectableFeature
{
    public GameStateSystem(Contexts contexts) : base("GameMode") => Add(new GameStateCoreSystem(contexts));
}

/// <summary>Starts the state, applies delayed changes, and tells the listeners.</summary>
public sealed class GameStateCoreSystem : InjectableFeature
{
    public GameStateCoreSystem(Contexts contexts)
    {
        Add(new InitGameStateSystem(contexts));
        Add(new HandleDelayedGameStateChangeSystem(contexts));
        Add(new NotifyGameStateListenersSystem(contexts));
    }
}
