namespace Veltrop.Tutorial;

/// <summary>The milestone that last started or ended.</summary>
[Unique]
public sealed class TutorialMilestoneComponent : IComponent
{
    public int id;
    public string name = null!;
    public bool finished;
}
