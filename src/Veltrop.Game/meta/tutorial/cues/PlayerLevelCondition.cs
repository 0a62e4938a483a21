namespace Veltrop.Tutorial;

/// <summary>Holds at every level: the tutorial is not held back for any.</summary>
public sealed class PlayerLevelCondition : Condition
{
    public int LevelRequired;

    public override bool IsFulfilled() => true;
}
