namespace Veltrop.Content;

/// <summary>Mixes notes into a clip's samples. In a loop, what rings past the end sounds on at the start.</summary>
internal sealed class Tape(float[] samples, bool loops = false)
{
    private const int Rate = SoundOutput.SampleRate * SoundOutput.Channels;
    private const float HighestPeak = 0.85f;

    private readonly Dictionary<Note, float[]> _rendered = [];

    public Tape Play(IEnumerable<Note> notes)
    {
        foreach (var note in notes)
        {
            var shape = note with { Start = 0f, Gain = 1f, Pan = 0f };
            if (!_rendered.TryGetValue(shape, out var sound))
                _rendered[shape] = sound = Oscillator.Render(shape);

            var (right, left) = MathF.SinCos((note.Pan + 1f) * MathF.PI / 4f);
            var index = (int)(note.Start * SoundOutput.SampleRate) * SoundOutput.Channels;
            foreach (var sample in sound)
            {
                index %= samples.Length;
                samples[index++] += sample * note.Gain * left;
                samples[index++] += sample * note.Gain * right;
            }
        }

        return this;
    }

    /// <summary>Puts all that was played so far into a room.</summary>
    public Tape Reverberate(float amount)
    {
        if (amount <= 0f)
            return this;

        Room[] rooms = [new(1116), new(1260)];
        for (var i = loops ? samples.Length - 2 * Rate : samples.Length; i < samples.Length; i++)
            rooms[i % 2].Next(samples[i]);
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = loops ? 1f : Math.Min(1f, (samples.Length - 1 - i) / (Rate * Room.Tail / 2f));
            samples[i] += rooms[i % 2].Next(samples[i]) * amount * fade;
        }

        return this;
    }

    /// <summary>Brings the loudest tenth of a second to a level in decibels, or as near as it gets unclipped.</summary>
    public void Level(float decibels)
    {
        const int window = Rate / 10;
        var (energy, loudest, peak) = (0.0, 0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0f : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        var gain = Math.Min(Mixer.ToGain(decibels) / (float)Math.Sqrt(loudest / window), HighestPeak / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
