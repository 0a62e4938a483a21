namespace Veltrop.Board;

/// <summary>How a standing thing follows the ground: up at once, and down no faster than it can drop.</summary>
internal static class Grounding
{
    private const float SinkSpeed = 3f;

    public static void Settle(CoreEntity entity, float ground)
    {
        var position = entity.position.value;
        entity.ReplacePosition(position with { Y = MathF.Max(ground, position.Y - SinkSpeed * Time.Delta) });
    }
}
