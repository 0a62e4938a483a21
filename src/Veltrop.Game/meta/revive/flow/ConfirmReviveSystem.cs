namespace Veltrop.Revive;

/// <summary>Counts the revive, and resumes the round once the new board has had time to rise.</summary>
public sealed class ConfirmReviveSystem(Contexts contexts) : ReviveStateSystem(contexts, ReviveState.Confirmed)
{
    private const float ResumeDelay = 0.5f;

    protected override void OnEnter()
    {
        HandleReviveDelaySystem.Schedule(Contexts.core, ReviveState.Consumed, ResumeDelay);
        Contexts.meta.ReplaceRevivesCount(Contexts.meta.revivesCount.value + 1);
    }
}
