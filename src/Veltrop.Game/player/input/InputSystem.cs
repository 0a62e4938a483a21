namespace Veltrop;

/// <summary>Takes a tap through the direction queue to the start of a hop, all in one pass.</summary>
public sealed class InputSystem : InjectableFeature
{
    public InputSystem(Contexts contexts)
    {
        Add(new InitQueueSystem(contexts));
        Add(new ResetInputsSystem(contexts, GameState.PreGameplay));
        Add(new ResetInputsSystem(contexts, GameState.Revive));
        Add(new AddInputBlockSystem(contexts));
        Add(new AnalyticsLogFirstInteractionSystem(contexts));
        Add(new AddDirectionChangeSystem(contexts));
        Add(new ConsumeNewInputSystem(contexts));
        Add(new ConsumeBufferedInputSystem(contexts));
        Add(new ClearTapSystem(contexts));
        Add(new ResetInputBlockSystem(contexts));
    }
}
