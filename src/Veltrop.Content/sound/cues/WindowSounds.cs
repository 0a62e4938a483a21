/*
 * Puts all cues on one timeline at waking; the chosen window event restarts it and the opposite
 * one pauses it, which silences cues not yet due.
 */
namespace Veltrop.Content;

/// <summary>Plays sounds at set times after its window opens, or after it closes.</summary>
public sealed class WindowSounds : Component
{
    public required (float Seconds, SoundClip Clip)[] cues;
    public bool followsClosing;

    [Inject] private readonly SfxService _sfx = null!;

    protected override void Wake()
    {
        // Starts paused, so nothing sounds before the first event.
        var timeline = new Timeline(this).Unscaled().Paused();
        foreach (var (seconds, clip) in cues)
            timeline.At(seconds, () => _sfx.PlayClip(clip));

        var window = Owner.Require<Window>();
        (followsClosing ? window.Closed : window.Opened).Add(timeline.Restart);
        (followsClosing ? window.Opened : window.Closed).Add(timeline.Pause);
    }
}
