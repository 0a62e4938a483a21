namespace Veltrop.Engine;

/// <summary>Tells a host with a real clock when to begin each frame. Times are in seconds.</summary>
public sealed class FramePacer
{
    /// <summary>How long a finished picture may wait for the display: the reserve for a slower frame.</summary>
    private const double Reserve = 0.005;

    public double NextFrameAt { get; private set; }

    /// <summary>Keeps a steady beat, but does not make up for lost time.</summary>
    public void Plan(double beganAt, int framesPerSecond) => Advance(beganAt, 1.0 / Math.Max(framesPerSecond, 1));

    /// <summary>
    /// Keeps to the beat of a display that holds each picture back until it refreshes. Every picture stays for the
    /// same number of refreshes, even if that makes more frames than were asked for.
    /// </summary>
    /// <param name="beganAt">When the last frame began.</param>
    /// <param name="framesPerSecond">The rate that is asked for.</param>
    /// <param name="refreshRate">The display's, in whole hertz.</param>
    /// <param name="heldFor">How long the display held the last frame back.</param>
    public void Plan(double beganAt, int framesPerSecond, int refreshRate, double heldFor)
    {
        // A display of 59.94 Hz may be reported as 59. A beat that is a little fast is reined in by the display.
        var fastRate = refreshRate + 1;
        var refreshes = Math.Max(fastRate / Math.Max(framesPerSecond, 1), 1);
        Advance(beganAt, (double)refreshes / fastRate);

        // Waiting is better done before a frame, where input is still read.
        NextFrameAt += Math.Max(heldFor - Reserve, 0.0);
    }

    private void Advance(double beganAt, double beat) => NextFrameAt = Math.Max(NextFrameAt + beat, beganAt);
}
