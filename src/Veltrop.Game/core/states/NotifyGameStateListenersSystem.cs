namespace Veltrop;

/// <summary>Tells every listener the latest pair of states, once in each pass in which the state was set.</summary>
public sealed class NotifyGameStateListenersSystem(Contexts contexts) : GameStateChangeSystem(contexts)
{
    private readonly Group<MetaEntity> _listenerGroup = contexts.meta.GetGroup(MetaMatcher.GameStateListener);

    protected override void OnChange(GameState previous, GameState current)
    {
        foreach (var registered in _listenerGroup)
            registered.gameStateListener.listener.StateChanged(previous, current);
    }
}
