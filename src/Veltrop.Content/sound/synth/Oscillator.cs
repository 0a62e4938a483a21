namespace Veltrop.Content;

/// <summary>Turns a note into samples.</summary>
internal static class Oscillator
{
    private const float Tick = 1f / SoundOutput.SampleRate;

    // Pitch, loudness and filter move slowly, so they are worked out once for this many samples.
    private const int Stride = 16;

    /// <summary>One channel, which begins and ends in silence. Start, gain and pan are left to the tape.</summary>
    public static float[] Render(Note note)
    {
        var samples = new float[(int)(note.Length * SoundOutput.SampleRate) / Stride * Stride];
        var noise = new Rng(samples.Length);
        var filter = default(BandSplitter);
        var (phase, overtonePhase, level) = (0f, 0f, 0f);
        for (var start = 0; start < samples.Length; start += Stride)
        {
            var time = start * Tick;
            var step = PitchAt(note, time) * Tick;
            var depth = note.Overtone.Depth > 0f ? note.Overtone.Depth * MathF.Exp(-time / note.Overtone.Decay) : 0f;
            var isLast = start + Stride == samples.Length;
            var levelStep = ((isLast ? 0f : LevelAt(note, time + Stride * Tick)) - level) / Stride;
            var sweep = note.Sweep;
            if (sweep is var (_, from, to, resonance))
                filter.Tune(Between(from, to, time / note.Length), resonance);

            for (var i = start; i < start + Stride; i++)
            {
                var sample = note.Wave switch
                {
                    Wave.Sine => MathF.Sin(MathF.Tau * phase + depth * MathF.Sin(MathF.Tau * overtonePhase)),
                    Wave.Triangle => 4f * MathF.Abs((phase + 0.75f) % 1f - 0.5f) - 1f,
                    Wave.Saw => Saw(phase, step),
                    Wave.Square => Saw((phase + 0.5f) % 1f, step) - Saw(phase, step),
                    _ => noise.Range(-1f, 1f),
                };
                level += levelStep;
                samples[i] = level * (sweep is { } active ? Keep(active.Pass, filter.Next(sample)) : sample);
                phase = (phase + step) % 1f;
                overtonePhase = (overtonePhase + step * note.Overtone.Ratio) % 1f;
            }
        }

        return samples;
    }

    private static float PitchAt(Note note, float time)
    {
        var left = 1f - Maths.Clamp01(time / note.SlideTime);
        return Between(note.Target, note.Pitch, left * left)
            * (1f + note.Vibrato.Depth * MathF.Sin(MathF.Tau * note.Vibrato.Rate * time));
    }

    private static float LevelAt(Note note, float time) =>
        Smooth(time / note.Attack)
        * MathF.Exp(-time / note.Decay)
        * Smooth((note.Length - time) / note.Release)
        * (1f - note.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * note.Tremolo.Rate * time)));

    // The ear hears ratios, so frequencies are blended by their logarithms.
    private static float Between(float from, float to, float t) => from == to ? from : from * MathF.Pow(to / from, t);

    private static float Smooth(float t) => t >= 1f ? 1f : t * t * (3f - 2f * t);

    // The jump of the saw is rounded over one sample on each side, or its overtones would fold back as noise.
    private static float Saw(float phase, float step)
    {
        var after = Math.Max(0f, 1f - phase / step);
        var before = Math.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }

    private static float Keep(Pass pass, (float Low, float Band, float High) parts) => pass switch
    {
        Pass.Low => parts.Low,
        Pass.Band => parts.Band,
        _ => parts.High,
    };
}
