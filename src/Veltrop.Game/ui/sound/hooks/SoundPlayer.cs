namespace Veltrop.Sound;

/// <summary>Plays clips on the source of its object.</summary>
public sealed class SoundPlayer : Component
{
    /// <summary>As the ear judges it, from 0 to 1.</summary>
    public float Volume
    {
        get => Loudness.GetLoudness(Source);
        set => Loudness.SetLoudness(Source, value);
    }

    private SoundSource Source => Owner.Require<SoundSource>();

    public void Play(SoundClip clip) => Source.PlayOnce(clip);
}
