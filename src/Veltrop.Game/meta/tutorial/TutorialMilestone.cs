namespace Veltrop.Tutorial;

/// <summary>Plays one milestone. After a step has failed, the next firing resumes at that step.</summary>
public sealed class TutorialMilestone
{
    private readonly MilestoneConfig _config;
    private readonly Contexts _contexts;
    private readonly IStorageService _storage;
    private int _nextStep;

    public TutorialMilestone(MilestoneConfig msConfig, Contexts contexts, IStorageService storageService)
    {
        (_config, _contexts, _storage) = (msConfig, contexts, storageService);
        IsFinished = storageService.GetBool(GetStorageKey());
        if (!IsFinished)
            msConfig.Trigger.Subscribe(MilestoneTriggered);
    }

    /// <summary>Finished for good, which only a milestone that plays once can be.</summary>
    public bool IsFinished { get; private set; }

    public string GetStorageKey() => $"{_config.MilestoneName}_finished";

    private void MilestoneTriggered()
    {
        if (!ConditionsFullfilled())
            return;

        Report(isFinished: false);
        if (_config.NeedsToPauseGame)
            _contexts.core.isRoundPaused = true;
        _nextStep = FindFirstStep();
        PlayNext();
    }

    // Every condition is asked, also after one has said no.
    private bool ConditionsFullfilled() => _config.Conditions.Aggregate(true, (all, next) => next.IsFulfilled() && all);

    private int FindFirstStep() => _config.Steps.TakeWhile(step => step is { IsFinished: true }).Count();

    private void PlayNext()
    {
        if (GetNextStep() is { } step)
            step.Play(StepCallback);
        else
            FinishMilestone(true);
    }

    private TutorialStep? GetNextStep() => _nextStep < _config.Steps.Count ? _config.Steps[_nextStep++] : null;

    private void StepCallback(bool result)
    {
        if (result)
            PlayNext();
        else
            FinishMilestone(false);
    }

    private void FinishMilestone(bool isFinished)
    {
        if (isFinished)
            SetAsFinished();
        Report(isFinished);
        _contexts.core.isRoundPaused = false;
    }

    private void SetAsFinished()
    {
        if (!_config.PlayOnce)
        {
            ResetMilestone();
            return;
        }

        _config.Trigger.Unsubsribe(MilestoneTriggered);
        IsFinished = true;
        _storage.SetBool(GetStorageKey(), true);
    }

    // It stays subscribed: subscribing anew during a firing would have it called again, without end if it has no steps.
    private void ResetMilestone()
    {
        foreach (var step in _config.Steps)
            step?.IsFinished = false;
    }

    private void Report(bool isFinished) =>
        _contexts.meta.ReplaceTutorialMilestone(_config.MilestoneId, _config.MilestoneName, isFinished);
}
