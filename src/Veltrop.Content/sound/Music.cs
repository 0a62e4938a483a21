/*
 * Writes the tune as text and renders it to a looping clip. Form lines up sections of bars;
 * EveryBar asks the part methods for each bar's notes, timed from the start of that bar, and moves
 * them to their place in the tune. Melody, Chords and Chimes read the bar's own text, while Drums
 * reads the section's patterns through Hits.
 */
using static Veltrop.Content.Recipes;

namespace Veltrop.Content;

/// <summary>The game's tune: a verse, a bridge, and the verse again with bells.</summary>
public static class Music
{
    private const float Beat = 0.5f;
    /// <summary>
    /// Two seconds, so the 24 bars of the form last 48 seconds.
    /// </summary>
    private const float BarLength = 4 * Beat;

    // How late every second sixteenth comes, in seconds.
    private const float Swing = 0.018f;

    private static readonly Bar[] Verse =
    [
        new("F2", "A3 C4 E4 G4", "A4 .  C5 E5 -  C5 D5 C5"),
        new("G2", "G3 B3 D4 E4", "D5 -  .  G4 B4 D5 E5 D5"),
        new("E2", "G3 B3 D4 G4", "B4 .  D5 G5 -  E5 D5 E5"),
        new("A2", "G3 A3 C4 E4", "C5 -  A4 -  .  .  E4 G4"),
        new("D2", "A3 C4 D4 F4", "A4 .  C5 F5 -  E5 D5 C5"),
        new("G2", "G3 B3 D4 G4", "D5 -  .  E5 G5 -  E5 D5"),
        new("C2", "G3 B3 E4 G4", "E5 -  D5 C5 -  G4 A4 D5"),
        new("C2", "G3 C4 D4 E4", "C5 -  -  -  .  .  .  . "),
    ];

    private static readonly Bar[] Bridge =
    [
        new("A2", "A3 C4 E4 G4", "E5 -  -  A5 -  -  G5 E5"),
        new("E2", "G3 B3 D4 G4", "G5 -  -  E5 -  -  D5 B4"),
        new("F2", "A3 C4 E4 A4", "C5 -  -  E5 -  -  A5 G5"),
        new("C2", "G3 C4 E4 G4", "G5 -  E5 -  -  -  .  . "),
        new("D2", "A3 C4 F4 A4", "F5 -  -  A5 -  -  C6 A5"),
        new("E2", "G3 B3 D4 G4", "G5 -  -  E5 -  -  D5 E5"),
        new("F2", "A3 C4 E4 A4", "A5 -  G5 E5 -  C5 D5 E5"),
        new("G2", "G3 C4 D4 G4", "D5 -  -  -  .  .  C5 B4"),
    ];

    /// <summary>
    /// Must stay below Verse and Bridge and above Loop, since static initialisers run in textual
    /// order and each of these reads the ones before it.
    /// </summary>
    private static readonly Section[] Form =
    [
        new(Verse, Chimes: false, Kick: "x.......x.....o.", Snare: "....x.......x...", Hats: "..x...x...x...xo"),
        new(Bridge, Chimes: true, Kick: "x.....o...x.....", Snare: "........x......o", Hats: "o.x.o.xoo.x.o.xo"),
        new(Verse, Chimes: true, Kick: "x...x...x...x...", Snare: "....x.......x...", Hats: ".oxo.oxo.oxo.oxo"),
    ];

    public static SoundClip Loop { get; } = new(Form.Sum(section => section.Bars.Length) * BarLength, Render)
    {
        Name = "Music",
    };

    /// <summary>
    /// The order matters: melody, chords and chimes are on the tape before the reverb, while bass
    /// and drums come after it and stay dry. The level is set last, over the whole mix.
    /// </summary>
    private static void Render(float[] samples) => new Tape(samples, loops: true)
        .Play(EveryBar((section, bar) => [.. Melody(bar), .. Chords(bar), .. section.Chimes ? Chimes(bar) : []]))
        .Reverberate(0.3f)
        .Play(EveryBar((section, bar) => [.. Bass(bar), .. Drums(section, isLast: bar == section.Bars[^1])]))
        .Level(-17f);

    /// <summary>
    /// The index counts bars across all sections, so the bridge's first bar has index 8 and starts
    /// at 16 seconds.
    /// </summary>
    private static IEnumerable<Note> EveryBar(Func<Section, Bar, Note[]> notes) => Form
        .SelectMany(section => section.Bars, notes)
        .SelectMany((bar, index) => bar.Select(note => note.At(index * BarLength)));

    private static IEnumerable<Note> Melody(Bar bar)
    {
        // Double spaces align the columns, and without RemoveEmptyEntries they would give empty
        // names and push later notes back.
        var eighths = bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < eighths.Length; i++)
        {
            if (eighths[i] is "-" or ".")
                continue;

            var pitch = MusicalScale.Named(eighths[i]);
            // Each dash adds an eighth: "E5 - - A5" holds E5 for three, or 0.75 seconds. The count
            // stops at the end of the bar, so no note is held into the next.
            var held = (1 + eighths.Skip(i + 1).TakeWhile(next => next == "-").Count()) * Beat / 2f;
            var strike = Mallet(pitch, 0.6f).At(Sixteenth(2 * i));
            yield return strike.Times(0.3f);
            // An echo three sixteenths later, on alternating sides. Notes are immutable, so its
            // gain applies to the unscaled strike and not to the 0.3 above.
            yield return strike.At(0.75f * Beat).Times(0.07f).Panned(i % 2 == 0 ? -0.7f : 0.7f);
            yield return new(Wave.Triangle, pitch, held + 0.08f)
            {
                Start = strike.Start,
                Gain = 0.16f,
                Attack = 0.03f,
                Decay = 0.9f,
                Vibrato = new(0.004f, 5f),
            };
        }
    }

    /// <summary>
    /// Staggers the voices by 6 milliseconds like a light strum, and doubles each with two pads
    /// detuned by 0.3 percent either way for width.
    /// </summary>
    private static IEnumerable<Note> Chords(Bar bar) => bar.Pitches.SelectMany((pitch, voice) => (Note[])
    [
        .. Hits("x.....x...o.....", Keys(pitch).At(voice * 0.006f).Panned(voice * 0.2f - 0.3f)),
        Pad(pitch * 0.997f).Panned(-0.8f),
        Pad(pitch * 1.003f).Panned(0.8f),
    ]);

    /// <summary>
    /// Plays chord notes two octaves up, one every three sixteenths. A chord needs at least four
    /// pitches, as index 3 is read.
    /// </summary>
    private static IEnumerable<Note> Chimes(Bar bar) => ((int[])[0, 2, 1, 3, 2, 3]).Select((voice, i) =>
        Bell(bar.Pitches[voice] * 4f, 0.5f).At(Sixteenth(3 * i)).Times(0.07f).Panned(i % 2 == 0 ? 0.6f : -0.6f));

    private static Note[] Bass(Bar bar)
    {
        var root = MusicalScale.Named(bar.Root);
        return
        [
            .. Hits("x.......o.......", Plucked(root, 0.42f)),
            .. Hits("......x.......o.", Plucked(root, 0.2f)),
            .. Hits("...........o....", Plucked(root * 2f, 0.18f)),
        ];
    }

    private static Note[] Drums(Section section, bool isLast)
    {
        // The section's last bar gets a fill. Render compares bars as records, by value, so a bar
        // with the same three strings as the last would get it too.
        var snare = isLast ? "....x.....o.xoxx" : section.Snare;
        return
        [
            .. Hits(section.Kick, Thud(160f, 0.22f).SlidingTo(52f, 0.07f).Times(0.62f)),
            .. Hits(snare, Noise(0.16f, new(Pass.Band, 2400f, 1500f, 0.8f)).Times(0.85f)),
            .. Hits(snare, Thud(300f, 0.09f).Times(0.16f)),
            .. Hits(section.Hats, Noise(0.06f, new(Pass.Band, 8500f, 7500f, 1.2f)).Times(0.3f).Panned(0.25f)),
        ];
    }

    private static Note Keys(float pitch) => Pure(pitch, 0.7f) with { Gain = 0.12f, Overtone = new(1f, 2f, 0.22f) };

    /// <summary>
    /// Outlasts its bar by a quarter of a second, so that neighbouring chords overlap.
    /// </summary>
    private static Note Pad(float pitch) => new(Wave.Saw, pitch, BarLength + 0.25f)
    {
        Gain = 0.035f,
        Attack = 0.3f,
        Decay = 6f,
        Sweep = new(Pass.Low, 1400f, 2400f),
    };

    private static Note Plucked(float pitch, float length) =>
        Pure(pitch, length) with { Gain = 0.48f, Attack = 0.006f, Decay = 0.5f, Overtone = new(1f, 1.5f, 0.25f) };

    /// <summary>A bar of sixteenths: x is a full stroke and o a soft one.</summary>
    private static IEnumerable<Note> Hits(string pattern, Note note) => pattern.Index()
        .Where(hit => hit.Item != '.')
        .Select(hit => note.At(Sixteenth(hit.Index)).Times(hit.Item == 'x' ? 1f : 0.6f));

    /// <summary>
    /// Only odd sixteenths are late: index 2 falls at 0.25 seconds and index 3 at 0.393.
    /// </summary>
    private static float Sixteenth(int index) => index * Beat / 4f + index % 2 * Swing;

    /// <summary>In the melody's eight eighths, a dash holds the note and a dot rests.</summary>
    private sealed record Bar(string Root, string Chord, string Melody)
    {
        /// <summary>
        /// Names must be parted by single spaces, because an empty one has no letter for Named to
        /// read.
        /// </summary>
        public float[] Pitches => [.. Chord.Split(' ').Select(MusicalScale.Named)];
    }

    /// <summary>
    /// Patterns hold sixteen characters; a seventeenth would sound in the next bar, since Hits does
    /// not check the length.
    /// </summary>
    private sealed record Section(Bar[] Bars, bool Chimes, string Kick, string Snare, string Hats);
}
