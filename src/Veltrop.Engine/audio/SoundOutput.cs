namespace Veltrop.Engine;

/// <summary>
/// Mixes all sources for whoever pulls with <see cref="Fill"/>. While nobody does, sounds pass unheard by the
/// frame clock and no sample is ever made.
/// </summary>
public sealed class SoundOutput
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const int BlockLength = 256 * Channels;

    // Seconds without a pull after which nobody is taken to listen.
    private const float Patience = 0.25f;

    // A clip longer than this many seconds is made in the background, and starts when it is ready:
    // making it while the sound card waits would tear a hole in the music.
    private const float LongClip = 0.5f;

    private readonly IWorkers _workers;
    private readonly Lock _lock = new();
    private readonly List<Strip> _strips = [];
    private readonly Dictionary<MixerGroup, float> _levels = [];
    private readonly HashSet<SoundClip> _ordered = [];
    private readonly Limiter _limiter = new();
    private float _sinceLastPull = Patience;

    internal SoundOutput(IWorkers workers) => _workers = workers;

    /// <summary>Told each clip as it starts, heard or not.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>A factor on everything that is heard, from 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1f;

    /// <summary>Writes the next samples, left and right in turn, each within ±1. Safe from any thread.</summary>
    public void Fill(Span<float> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(samples.Length % Channels, 0, nameof(samples));
        samples.Clear();
        lock (_lock)
        {
            _sinceLastPull = 0f;
            for (var start = 0; start < samples.Length; start += BlockLength)
            {
                var block = samples.Slice(start, Math.Min(BlockLength, samples.Length - start));
                foreach (var strip in _strips)
                    strip.AddTo(block, GainOf(strip.Source), this);
                DropIdleStrips();
            }

            _limiter.Apply(samples);
        }
    }

    internal void Advance(float seconds)
    {
        lock (_lock)
        {
            _sinceLastPull += seconds;
            if (_sinceLastPull < Patience)
                return;

            foreach (var strip in _strips)
                strip.Skip((int)(seconds * SampleRate));
            DropIdleStrips();
        }
    }

    internal void Start(Strip strip, Voice voice)
    {
        lock (_lock)
        {
            if (strip.IsIdle)
                _strips.Add(strip);
            strip.Start(voice);
        }

        Started?.Invoke(voice.Clip);
    }

    internal void Stop(Strip strip, bool oneShotsToo)
    {
        lock (_lock)
            strip.Stop(oneShotsToo);
    }

    internal float LevelOf(MixerGroup group)
    {
        lock (_lock)
            return _levels.GetValueOrDefault(group);
    }

    internal void SetLevel(MixerGroup group, float decibels)
    {
        lock (_lock)
            _levels[group] = decibels;
    }

    internal bool CanHear(SoundClip clip)
    {
        if (clip.IsReady || clip.Length <= LongClip)
            return true;

        if (_ordered.Add(clip))
            _workers.Start(clip.Prepare);
        return false;
    }

    private float GainOf(SoundSource source)
    {
        var gain = source.IsMuted ? 0f : source.Volume * ListenerVolume;
        for (var group = source.Group; group is not null; group = group.Parent)
            gain *= Mixer.ToGain(_levels.GetValueOrDefault(group));
        return gain;
    }

    private void DropIdleStrips() => _strips.RemoveAll(static strip => strip.IsIdle);
}
