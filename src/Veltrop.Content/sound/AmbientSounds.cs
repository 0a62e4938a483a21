/*
 * Composes four quiet clips in static initialisers, which run once. SoundBank finds them by
 * reflection over the public properties.
 */
using static Veltrop.Content.MusicalScale;
using static Veltrop.Content.Recipes;

namespace Veltrop.Content;

/// <summary>What is heard now and then in the open sky, far behind the music.</summary>
public static class AmbientSounds
{
    public static SoundClip Breeze { get; } = Sfx("Breeze", -35f,
        Air(350f, 900f, 1.9f).Swelling(0.8f).Panned(-0.6f),
        Air(800f, 450f, 1.5f).Swelling(0.7f).At(0.45f).Panned(0.6f));

    /// <summary>
    /// Pans the five notes evenly by index, from -0.6 for the first to 0.6 for the last.
    /// </summary>
    public static SoundClip Chimes { get; } = Ringing("Chimes", -33f,
        [.. Run(Bell, 0.13f, 0.8f, 14, 12, 16, 13, 15).Select((note, i) => note.Panned(0.3f * i - 0.6f))]);

    public static SoundClip Bird { get; } = Ringing("Bird", -35f,
        [.. Run(Chirp, 0.12f, 0.08f, 17, 17, 18, 16).Select(note => note.Panned(0.6f))]);

    public static SoundClip Dove { get; } = Ringing("Dove", -33f,
        [.. Run(Pure, 0.3f, 0.28f, 7, 5, 5).Select(note => note.Swelling(0.07f).Panned(-0.6f))]);

    /// <summary>
    /// Slides up from three quarters of the pitch over the whole length, because SlidingTo is given
    /// no time.
    /// </summary>
    private static Note Chirp(float pitch, float length) =>
        Pure(pitch * 0.75f, length).SlidingTo(pitch).Swelling(0.02f) with { Vibrato = new(0.02f, 60f) };
}
