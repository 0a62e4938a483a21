/*
 * Composes the clips of tiles and traps by layering short notes, in static initialisers that run
 * once. Levels run from -37 for SpikesDown to -14 for Finish. SoundBank gathers the clips by
 * reflection over public properties, so one kept in a private member would not be prepared ahead.
 */
using static Veltrop.Content.MusicalScale;
using static Veltrop.Content.Recipes;

namespace Veltrop.Content;

/// <summary>The sounds of tiles and traps. Those that many tiles make at once are soft.</summary>
public static class BoardSounds
{
    /// <summary>
    /// The air takes 0.03 seconds to swell, so the metal enters just as it peaks.
    /// </summary>
    public static SoundClip SpikesUp { get; } =
        Sfx("SpikesUp", -33f, Air(2500f, 7000f, 0.07f).Swelling(0.03f), Metal(Step(13), 0.13f).At(0.03f).Times(0.5f));

    public static SoundClip SpikesDown { get; } =
        Sfx("SpikesDown", -37f, Air(3500f, 1200f, 0.08f), Knock(500f, 0.05f).At(0.05f));

    /// <summary>
    /// The decay and tremolo belong to the rumble alone; the thud keeps its own envelope.
    /// </summary>
    public static SoundClip BoulderLaunch { get; } = Sfx("BoulderLaunch", -25f,
        Thud(180f, 0.2f), Rumble(500f, 200f, 0.5f) with { Decay = 0.3f, Tremolo = new(0.6f, 14f) });

    public static SoundClip BoulderBreak { get; } = Sfx("BoulderBreak", -25f,
        [Thud(200f, 0.2f), Rumble(1800f, 250f, 0.3f).Times(0.6f), .. Debris(7, 0.3f, 400f, 1300f)]);

    public static SoundClip TotemFire { get; } = Sfx("TotemFire", -26f,
        Rumble(400f, 2200f, 0.45f).Swelling(0.08f) with { Tremolo = new(0.35f, 27f) }, Thud(130f, 0.2f).Times(0.6f));

    public static SoundClip TotemOut { get; } = Sfx("TotemOut", -28f, Air(5000f, 1500f, 0.35f));

    public static SoundClip Switch { get; } =
        Ringing("Switch", -18f, [Knock(900f, 0.05f), Thud(260f, 0.08f), .. Run(Bell, 0.08f, 0.3f, 8, 13)]);

    /// <summary>
    /// Step(-2) is the G below middle C, and the note slides from there up to middle C over its
    /// full 0.4 seconds.
    /// </summary>
    public static SoundClip Saw { get; } = Sfx("Saw", -31f,
        new Note(Wave.Saw, Step(-2), 0.4f) { Sweep = new(Pass.Band, 1400f, 2600f, 2f), Tremolo = new(0.5f, 42f) }
            .SlidingTo(Step(0)).Swelling(0.08f));

    public static SoundClip Hand { get; } =
        Sfx("Hand", -24f, [Air(400f, 1500f, 0.18f).Swelling(0.1f).Times(0.5f), .. Debris(6, 0.2f, 1200f, 2400f)]);

    public static SoundClip CrumbleWarn { get; } = Sfx("CrumbleWarn", -25f, Debris(5, 0.13f, 900f, 2200f));

    public static SoundClip Crumble { get; } =
        Sfx("Crumble", -22f, [Rumble(1200f, 200f, 0.35f).Times(0.8f), .. Debris(11, 0.38f, 450f, 1700f)]);

    public static SoundClip CrateHit { get; } =
        Sfx("CrateHit", -20f, Knock(620f, 0.08f), Mallet(Step(-1), 0.12f), Knock(1500f, 0.03f).Times(0.5f));

    public static SoundClip CrateBreak { get; } = Sfx("CrateBreak", -18f,
        [Thud(280f, 0.14f), Air(2600f, 900f, 0.14f).Times(0.7f), .. Debris(9, 0.3f, 550f, 1900f)]);

    /// <summary>
    /// A run up G, C, E, G leads to a chord at 0.38 seconds. At adds to a note's start, so shifted
    /// runs keep their own spacing.
    /// </summary>
    public static SoundClip Finish { get; } = Ringing("Finish", -14f,
    [
        .. Run(Horn, 0.09f, 0.16f, 3, 5, 7, 8),
        .. Run(Horn, 0.008f, 0.8f, 0, 5, 7, 10).Select(note => note.At(0.38f).Times(0.7f)),
        .. Run(Bell, 0.06f, 0.5f, 10, 12, 13, 15, 17).Select(note => note.At(0.4f).Times(0.25f)),
        Thud(170f, 0.25f).At(0.38f).Times(0.7f),
        Air(7000f, 5000f, 0.8f).At(0.38f).Times(0.12f),
    ]);
}
