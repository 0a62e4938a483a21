/// <summary>Rows added to the level's required distance.</summary>
[Unique]
public sealed class EndingLineDistanceModificatorComponent : IComponent
{
    public int value;
}
