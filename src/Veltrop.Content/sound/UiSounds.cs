using static Veltrop.Content.MusicalScale;
using static Veltrop.Content.Recipes;

namespace Veltrop.Content;

/// <summary>The sounds of buttons, windows and announcements.</summary>
public static class UiSounds
{
    public static SoundClip Click { get; } =
        Sfx("Click", -21f, Bubble(Step(8), 0.09f), Knock(2600f, 0.02f).Times(0.2f));

    public static SoundClip Toggle { get; } = Sfx("Toggle", -21f, Run(Mallet, 0.055f, 0.1f, 7, 10));

    public static SoundClip Swipe { get; } =
        Sfx("Swipe", -25f, Air(700f, 2600f, 0.16f).Swelling(0.06f), Mallet(Step(9), 0.08f).At(0.09f).Times(0.4f));

    /// <summary>A button that springs into view.</summary>
    public static SoundClip Pop { get; } = Sfx("Pop", -28f, Pure(Step(3), 0.09f).SlidingTo(Step(10), 0.06f));

    /// <summary>A breath that bridges the press of a hop button and the character's voice, half a hop later.</summary>
    public static SoundClip TakeOff { get; } = Sfx("TakeOff", -34f, Air(700f, 1800f, 0.07f).Swelling(0.012f));

    public static SoundClip Countdown { get; } = Sfx("Countdown", -19f, Mallet(Step(8), 0.25f));

    /// <summary>The end of a countdown, or the start of a round.</summary>
    public static SoundClip Go { get; } = Ringing("Go", -18f,
        [.. Run(Mallet, 0.06f, 0.3f, 5, 8, 10), Air(600f, 4000f, 0.25f).Swelling(0.12f).Times(0.15f)]);

    public static SoundClip Cheer { get; } = Ringing("Cheer", -20f, Run(Bell, 0.05f, 0.35f, 10, 12, 13, 15));

    public static SoundClip Equip { get; } = Ringing("Equip", -19f, Run(Bubble, 0.07f, 0.22f, 5, 7, 10));

    public static SoundClip Unlock { get; } = Ringing("Unlock", -16f,
    [
        .. Run(Bell, 0.06f, 0.5f, 5, 7, 8, 10, 12, 13),
        .. Run(Horn, 0.01f, 0.7f, 0, 3, 7).Select(note => note.At(0.36f)),
        Bell(Step(15), 0.9f).At(0.36f),
    ]);

    public static SoundClip Achievement { get; } = Ringing("Achievement", -21f, Run(Bell, 0.09f, 0.5f, 10, 13, 15));

    public static SoundClip RoundLost { get; } = Ringing("RoundLost", -20f, Run(Mallet, 0.15f, 0.5f, 7, 5, 4, 2));
}
