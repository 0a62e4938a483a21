namespace Veltrop.Revive;

/// <summary>Lets any press consume a revive that waits for one.</summary>
public sealed class ReviveWaitForUserInputSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute()
    {
        if (Input.PointerWentDown && contexts.meta.reviveState.current == ReviveState.WaitingForInput)
            contexts.meta.ReplaceReviveState(ReviveState.Consumed);
    }
}
