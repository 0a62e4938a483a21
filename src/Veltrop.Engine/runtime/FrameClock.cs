/*
 * Advance, called once per frame, moves all the counters together from the elapsed seconds.
 */
namespace Veltrop.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Scaled { get; private set; }
    public double Real { get; private set; }
    public double SceneLoadedAt { get; set; }

    public void Advance(float elapsed)
    {
        Frame++;
        // A stall of 0.5 seconds advances scaled time by at most 0.1 times Scale, while Real still
        // gains the full 0.5.
        UnscaledDelta = Math.Clamp(elapsed, 0f, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Scaled += Delta;
        Real += Math.Max(elapsed, 0f);
    }
}
