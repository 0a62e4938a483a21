namespace Veltrop.Revive;

/// <summary>Counts the revive, and resumes the round once the new board has had time to rise.</summary>
public sealed class ConfirmReviveSystem(Contexts contexts) : ReviveStateSystem(contexts, ReviveState.Confirmed)
{
    private const float ResumeDelay = 0.5f;

    protected override void OnEnter()
    {
        HandleReviveDelaySystem.Schedule(contexts.core, ReviveState.Consumed, ResumeDelay);
        contexts.meta.ReplaceRevivesCount(contexts.meta.revivesCount.value + 1);
    }
}
