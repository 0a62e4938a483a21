namespace Veltrop.Tutorial;

/// <summary>Holds once another milestone is finished for good.</summary>
public sealed class PreviousStepCondition : Condition
{
    public int RequiredMilestoneId;

    [Inject] private readonly TutorialService _tutorialService = null!;

    public override bool IsFulfilled() => _tutorialService.IsMilestoneFinished(RequiredMilestoneId);
}
