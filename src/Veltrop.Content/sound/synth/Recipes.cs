namespace Veltrop.Content;

/// <summary>Plays a pitch, in hertz, for some seconds.</summary>
internal delegate Note Instrument(float pitch, float length);

/// <summary>The words that sounds are written in.</summary>
internal static class Recipes
{
    /// <summary>A dry effect, at a level in decibels.</summary>
    public static SoundClip Sfx(string name, float level, params Note[] notes) => Clip(name, level, 0f, notes);

    /// <summary>An effect that rings on in a room.</summary>
    public static SoundClip Ringing(string name, float level, params Note[] notes) => Clip(name, level, 0.22f, notes);

    /// <summary>Steps of the scale, one after another.</summary>
    public static Note[] Run(Instrument instrument, float gap, float length, params int[] steps) =>
        [.. steps.Select((step, i) => instrument(MusicalScale.Step(step), length).At(i * gap))];

    /// <summary>Small things that fall about, ever fewer and softer, with pitches between the two given.</summary>
    public static Note[] Debris(int count, float seconds, float low, float high)
    {
        var rng = new Rng(count);
        return [.. Enumerable.Range(0, count).Select(i => Knock(rng.Range(low, high), rng.Range(0.03f, 0.06f))
            .At(seconds * MathF.Pow((i + rng.Range(0f, 0.7f)) / count, 1.4f))
            .Times(1f - 0.8f * i / count)
            .Panned(rng.Range(-0.5f, 0.5f)))];
    }

    public static Note Pure(float pitch, float length) => new(Wave.Sine, pitch, length);

    public static Note Bubble(float pitch, float length) =>
        Pure(pitch * 0.7f, length).SlidingTo(pitch, 0.03f) with { Overtone = new(1f, 0.9f, 0.05f) };

    public static Note Mallet(float pitch, float length) =>
        Pure(pitch, length) with { Attack = 0.002f, Overtone = new(3f, 1.3f, 0.025f) };

    public static Note Bell(float pitch, float length) =>
        Pure(pitch, length) with { Attack = 0.002f, Overtone = new(4f, 0.6f, length / 4f) };

    public static Note Beep(float pitch, float length) =>
        new(Wave.Square, pitch, length) { Gain = 0.6f, Decay = length / 1.5f, Sweep = new(Pass.Low, 4200f, 2000f) };

    public static Note Horn(float pitch, float length) => new(Wave.Saw, pitch, length)
    {
        Gain = 0.5f,
        Attack = 0.015f,
        Decay = length,
        Vibrato = new(0.004f, 5.5f),
        Sweep = new(Pass.Low, pitch * 5f, pitch * 2f),
    };

    public static Note Metal(float pitch, float length) =>
        Pure(pitch, length) with { Attack = 0.001f, Overtone = new(2.76f, 1.4f, length / 3f) };

    /// <summary>A blow: a sine that drops from the pitch to a third of it.</summary>
    public static Note Thud(float pitch, float length) => Pure(pitch, length).SlidingTo(pitch / 3f, length * 0.6f)
        with
    { Attack = 0.002f, Overtone = new(1f, 1f, 0.03f) };

    public static Note Knock(float pitch, float length) =>
        Noise(length, new(Pass.Band, pitch, pitch * 0.8f, 5f)) with { Attack = 0.001f, Gain = 5f };

    /// <summary>Moving air, whose colour goes from one pitch to another.</summary>
    public static Note Air(float from, float to, float length) =>
        Noise(length, new(Pass.Band, from, to, 1.6f)).Times(2f);

    public static Note Rumble(float from, float to, float length) => Noise(length, new(Pass.Low, from, to)).Times(3f);

    public static Note Noise(float length, Sweep sweep) => new(Wave.Noise, 0f, length) { Sweep = sweep };

    private static SoundClip Clip(string name, float level, float room, Note[] notes) => new(
        notes.Max(note => note.End) + (room > 0f ? Room.Tail : 0f),
        samples => new Tape(samples).Play(notes).Reverberate(room).Level(level))
    {
        Name = name,
    };
}
