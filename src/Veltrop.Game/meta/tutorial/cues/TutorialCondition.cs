namespace Veltrop.Tutorial;

/// <summary>A base for a question of the tutorial's own that needs no contexts.</summary>
public abstract class TutorialCondition : Asset
{
    public abstract bool IsFulfilled();
}
