namespace Veltrop.Tutorial;

/// <summary>A lesson: steps that play in order when the trigger fires and all conditions hold.</summary>
public sealed class MilestoneConfig : Asset
{
    public int MilestoneId;

    /// <summary>Names the stored mark, so renaming a milestone makes it play again.</summary>
    public required string MilestoneName;

    /// <summary>An empty entry completes the milestone.</summary>
    public List<TutorialStep?> Steps = [];

    public List<Condition> Conditions = [];
    public required Trigger Trigger;
    public bool NeedsToPauseGame;
    public bool PlayOnce;
}
