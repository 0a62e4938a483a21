namespace Veltrop;

[Unique]
public sealed class GameStateComponent : IComponent
{
    public GameState previous;
    public GameState current;
}

public sealed class GameStateListenerComponent : IComponent
{
    public IGameStateListener listener = null!;
}

/// <summary>A state that is set once the entity's timer is gone.</summary>
public sealed class DelayedGameStateChangeComponent : IComponent
{
    public GameState targetState;
}
