namespace Veltrop.GameInput;

/// <summary>Forgets the taps and directions that are still waiting when a state is entered.</summary>
public sealed class ResetInputsSystem(Contexts contexts, GameState state) : EnterGameStateSystem(contexts, state)
{
    protected override void OnEnter(GameState previous)
    {
        foreach (var tap in Contexts.requests.GetGroup(RequestsMatcher.TapInput))
            tap.flagDestroy = true;

        var queue = Contexts.requests.directionChangeQueue.value;
        queue.Clear();
        Contexts.requests.ReplaceDirectionChangeQueue(queue);
    }
}
