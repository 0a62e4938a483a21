/*
 * Builds one set of gesture sounds for each voice from a shared recipe, so that voices differ only
 * in instrument and home step. Set fills every gesture through Variants, which hands each recipe
 * an absolute step on the open-note scale; Droop and Lament add falling phrases in the same
 * instrument. SoundBank collects the sets, and the clip Falling, from the public static
 * properties.
 */
using static Veltrop.Content.MusicalScale;
using static Veltrop.Content.Recipes;

namespace Veltrop.Content;

/// <summary>The skins' voices: the same gestures, each on an instrument and in a register of its own.</summary>
public static class CharacterSounds
{
    /// <summary>Round and bubbly.</summary>
    public static CharacterSoundsSetConfig Jelly { get; } = Set("Jelly", Bubble, home: 3);

    /// <summary>Beeps, for machines.</summary>
    public static CharacterSoundsSetConfig Robot { get; } = Set("Robot", Beep, home: 2);

    /// <summary>Low and wooden.</summary>
    public static CharacterSoundsSetConfig Timber { get; } = Set("Timber", Mallet, home: 0);

    /// <summary>High and glassy.</summary>
    public static CharacterSoundsSetConfig Crystal { get; } = Set("Crystal", Bell, home: 7);

    /// <summary>The whistle of any character that drops off the board.</summary>
    public static SoundClip Falling { get; } = Sfx("Falling", -21f,
        Pure(Step(12), 0.6f).SlidingTo(Step(0), 1f) with { Attack = 0.02f, Decay = 0.5f, Vibrato = new(0.012f, 11f) });

    /// <summary>
    /// Takes home as a step of MusicalScale, where five steps make an octave: 0 is middle C and 7
    /// is the E in the octave above.
    /// </summary>
    private static CharacterSoundsSetConfig Set(string name, Instrument voice, int home)
    {
        // Thuds and air have fixed pitches here, so only the parts that use the step move between
        // variants. DeathDrown plays its run on Bubble whatever the voice, with gains that drop
        // from 0.6 to 0.2 over five notes.
        return new()
        {
            Name = name,
            Move = Variants(5, "Move", -23f, step => [voice(Step(step), 0.1f), Thud(220f, 0.05f).Times(0.35f)]),
            MoveInPlace = Variants(2, "MoveInPlace", -21f, step => [Thud(210f, 0.13f), Droop(step - 4, 0.12f)]),
            Attack = Variants(4, "Attack", -17f, step =>
            [
                Thud(330f, 0.1f),
                Air(3200f, 1200f, 0.09f).Times(0.6f),
                .. Run(voice, 0.045f, 0.18f, step + 3, step + 5),
            ]),
            FailedAttack = Variants(2, "FailedAttack", -26f, step =>
                [Air(900f, 3000f, 0.18f).Swelling(0.08f), Droop(step + 5, 0.12f).At(0.05f).Times(0.3f)]),
            Spawn = Variants(2, "Spawn", -20f, step => Run(voice, 0.06f, 0.25f, step, step + 2, step + 3, step + 5)),
            DeathCrash = Variants(2, "DeathCrash", -16f, step =>
            [
                Thud(240f, 0.28f),
                Rumble(3000f, 300f, 0.25f).Times(0.5f),
                .. Debris(8, 0.35f, 700f, 2400f),
                .. Lament(step),
            ]),
            DeathEnemy = Variants(2, "DeathEnemy", -16f, step => [Thud(300f, 0.2f), Growl(step), .. Lament(step)]),
            DeathMovingEnemy = Variants(2, "DeathMovingEnemy", -16f, step =>
                [Thud(200f, 0.3f), Air(3000f, 400f, 0.3f), Growl(step - 2), .. Lament(step)]),
            DeathFall = Variants(2, "DeathFall", -21f, step =>
                [.. Run(voice, 0.08f, 0.2f, step + 4, step + 2, step, step - 2), Thud(130f, 0.3f).At(0.4f)]),
            DeathDrown = Variants(2, "DeathDrown", -18f, step =>
            [
                Air(900f, 4000f, 0.35f) with { Attack = 0.015f },
                Pure(140f, 0.15f).SlidingTo(420f),
                .. Run(Bubble, 0.085f, 0.09f, step + 2, step, step + 4, step + 1, step + 5)
                    .Select((bubble, i) => bubble.At(0.16f).Times(0.6f - 0.1f * i)),
            ]),
        };

        // Each variant starts one open note higher: with home 2, the five moves use steps 2 to 6,
        // which are E, G, A, C and D.
        SoundClip[] Variants(int count, string kind, float level, Func<int, Note[]> notes) =>
            [.. Enumerable.Range(0, count).Select(i => Sfx($"{name} {kind} {i}", level, notes(home + i)))];

        // Falls two open notes over the whole length, as from G to D for step 3.
        Note Droop(int step, float length) => voice(Step(step), length).SlidingTo(Step(step - 2));

        // Two falling notes, then a droop that enters at 0.32 seconds. For step 0 the steps are 3,
        // 1, and -1 sliding to -3.
        Note[] Lament(int step) =>
        [
            .. Run(voice, 0.11f, 0.16f, step + 3, step + 1).Select(note => note.At(0.1f).Times(0.5f)),
            Droop(step - 1, 0.4f).At(0.32f).Times(0.5f),
        ];
    }

    /// <summary>
    /// Falls five steps, exactly an octave, on a horn for every voice.
    /// </summary>
    private static Note Growl(int step) =>
        Horn(Step(step - 3), 0.25f).SlidingTo(Step(step - 8)) with { Attack = 0.004f, Tremolo = new(0.6f, 35f) };
}
