namespace Veltrop.Tutorial;

/// <summary>The tutorial's milestones. No two may share an id.</summary>
public sealed class TutorialConfig : Asset
{
    public List<MilestoneConfig> Milestones = [];
}
