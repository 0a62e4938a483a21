namespace Veltrop.Engine;

/// <summary>
/// Plays its own clip, and any number of one-shots over it, in real time. Disabling it stops them all.
/// </summary>
public sealed class SoundSource : Component
{
    private Strip? _strip;
    private double _endsAt;

    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>A factor on the samples, from 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set; }

    public bool Loops { get; set; }

    /// <summary>Whether its own clip plays. This goes by the frame clock, whoever listens.</summary>
    public bool IsPlaying => Runtime.Current.Clock.Real < _endsAt;

    private static SoundOutput Output => Runtime.Current.Sound;

    private Strip Strip => _strip ??= new(this, Owner.Get<LowPass>());

    /// <summary>Plays its own clip from the beginning.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || Clip is null)
            return;

        _endsAt = Loops ? double.PositiveInfinity : Runtime.Current.Clock.Real + Clip.Length;
        Output.Stop(Strip, oneShotsToo: false);
        Output.Start(Strip, new(Clip, Loops, isOneShot: false));
    }

    /// <summary>Plays a clip once, over whatever plays already.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (IsActiveAndEnabled)
            Output.Start(Strip, new(clip, loops: false, isOneShot: true));
    }

    public void Stop()
    {
        _endsAt = 0;
        if (_strip is not null)
            Output.Stop(_strip, oneShotsToo: true);
    }

    protected override void OnDisable() => Stop();
}
