/*
 * Registers itself on a new meta entity when injected, then compares each state it is told of with
 * the wanted one, whatever the state before.
 */
namespace Veltrop.Tutorial;

/// <summary>Fires whenever one game state is set.</summary>
public sealed class GameStateTrigger : Trigger, IGameStateListener
{
    public GameState TriggerOnEnter;

    [Inject]
    public void Init(Contexts contexts) => contexts.meta.CreateEntity().AddGameStateListener(this);

    public void StateChanged(GameState prev, GameState current)
    {
        if (current == TriggerOnEnter)
            Notify();
    }
}
