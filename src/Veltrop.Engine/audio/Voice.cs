namespace Veltrop.Engine;

/// <summary>One sounding of a clip.</summary>
internal struct Voice(SoundClip clip, bool loops, bool isOneShot)
{
    // A voice that is stopped fades over this many frames, since a cut would click.
    private const int FadeFrames = 256;

    private int _position;
    private int _fadeLeft = FadeFrames;

    public readonly SoundClip Clip => clip;

    public readonly bool IsOneShot => isOneShot;

    public bool IsStopping { get; set; }

    public readonly bool HasEnded => _fadeLeft == 0 || _position >= clip.Frames;

    public void AddTo(Span<float> mix)
    {
        var samples = clip.Samples;
        for (var i = 0; i < mix.Length && !HasEnded; i += SoundOutput.Channels)
        {
            var gain = IsStopping ? --_fadeLeft / (float)FadeFrames : 1f;
            mix[i] += samples[2 * _position] * gain;
            mix[i + 1] += samples[2 * _position + 1] * gain;
            if (++_position == clip.Frames && loops)
                _position = 0;
        }
    }

    /// <summary>Moves on unheard.</summary>
    public void Skip(int frames)
    {
        _position = loops ? (_position + frames) % clip.Frames : _position + frames;
        if (IsStopping)
            _fadeLeft = 0;
    }
}
