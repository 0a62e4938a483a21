namespace Veltrop.GameInput;

/// <summary>Forgets the taps and directions that are still waiting when a state is entered.</summary>
public sealed class ResetInputsSystem(Contexts contexts, GameState state) : EnterGameStateSystem(contexts, state)
{
    protected override void OnEnter(GameState previous)
    {
        contexts.requests.GetGroup(RequestsMatcher.TapInput).FlagAllDestroyed();

        var queue = contexts.requests.directionChangeQueue.value;
        queue.Clear();
        contexts.requests.ReplaceDirectionChangeQueue(queue);
    }
}
