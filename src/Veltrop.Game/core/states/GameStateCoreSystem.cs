namespace Veltrop;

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
