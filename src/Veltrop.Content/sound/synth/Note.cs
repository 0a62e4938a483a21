namespace Veltrop.Content;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>The side of its cutoff that a filter keeps.</summary>
internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A filter whose cutoff, in hertz, moves over the length of a note.</summary>
internal readonly record struct Sweep(Pass Pass, float From, float To, float Resonance = BandSplitter.Flat);

/// <summary>A modulating sine at a multiple of the pitch, which dies away in about <paramref name="Decay"/>.</summary>
internal readonly record struct Overtone(float Ratio, float Depth, float Decay);

/// <summary>A periodic change by a fraction of the value, so many times a second.</summary>
internal readonly record struct Waver(float Depth, float Rate);

/// <summary>One oscillator with its envelope: all that a recipe is made of. Times in seconds, pitch in hertz.</summary>
internal sealed record Note(Wave Wave, float Pitch, float Length)
{
    public float Start { get; init; }
    public float Gain { get; init; } = 1f;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the note falls to about a third.</summary>
    public float Decay { get; init; } = Length / 3.5f;

    /// <summary>The last stretch of the length, over which the note fades to nothing.</summary>
    public float Release { get; init; } = Length / 4f;

    /// <summary>The pitch that the note slides to.</summary>
    public float Target { get; init; } = Pitch;

    public float SlideTime { get; init; } = Length;
    public Overtone Overtone { get; init; }
    public Waver Vibrato { get; init; }
    public Waver Tremolo { get; init; }
    public Sweep? Sweep { get; init; }

    public float End => Start + Length;

    public Note At(float start) => this with { Start = Start + start };

    public Note Times(float gain) => this with { Gain = Gain * gain };

    public Note Panned(float pan) => this with { Pan = pan };

    public Note SlidingTo(float target, float? time = null) =>
        this with { Target = target, SlideTime = time ?? Length };

    /// <summary>The note rising slowly and holding on, in place of being struck.</summary>
    public Note Swelling(float attack) => this with { Attack = attack, Decay = Length, Release = Length - attack };
}
