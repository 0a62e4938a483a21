namespace Veltrp.Round;

/// <summary>Marks the round entity, which also carries distance, time and scores.</summary>
[Unique]
public sealed class RoundComponent : IComponent
{
    public int number;
}
