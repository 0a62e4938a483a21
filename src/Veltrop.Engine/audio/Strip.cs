/*
 * Holds the voices of one source between their start and end. While somebody listens, AddTo sums
 * them into a block, muffles it if the low-pass runs, and adds it to the mix; otherwise Skip moves
 * them on. Stop only marks voices, which AddTo or Skip later removes.
 */
using System.Runtime.InteropServices;

namespace Veltrop.Engine;

/// <summary>The voices of one source, with its filter and fader. Used under the output's lock only.</summary>
internal sealed class Strip(SoundSource source, LowPass? lowPass)
{
    private const int MostVoices = 24;

    private readonly List<Voice> _voices = new(MostVoices);
    private BandSplitter _left;
    private BandSplitter _right;
    private float? _gain;

    public SoundSource Source => source;

    public bool IsIdle => _voices.Count == 0;

    /// <summary>
    /// Voice is a struct, so changes need references into the list, which must not grow or shrink
    /// meanwhile.
    /// </summary>
    private Span<Voice> Voices => CollectionsMarshal.AsSpan(_voices);

    public void Start(Voice voice)
    {
        // An idle strip starts with a fresh filter and gain. A full one loses its oldest one-shot,
        // or its first voice when FindIndex gives -1.
        if (IsIdle)
            (_left, _right, _gain) = (default, default, null);
        else if (_voices.Count == MostVoices)
            _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static oldest => oldest.IsOneShot)));
        _voices.Add(voice);
    }

    public void Stop(bool oneShotsToo)
    {
        foreach (ref var voice in Voices)
            voice.IsStopping |= oneShotsToo || !voice.IsOneShot;
    }

    public void Skip(int frames)
    {
        foreach (ref var voice in Voices)
            voice.Skip(frames);
        _gain = null;
        DropEnded();
    }

    /// <summary>Adds the next block to the mix, gliding from the previous block's gain to this one's.</summary>
    public void AddTo(Span<float> mix, float gain, SoundOutput output)
    {
        Span<float> block = stackalloc float[mix.Length];
        foreach (ref var voice in Voices)
        {
            // A voice whose clip is not ready waits in place, but Skip(0) ends it if it is
            // stopping.
            if (output.CanHear(voice.Clip))
                voice.AddTo(block);
            else if (voice.IsStopping)
                voice.Skip(0);
        }

        if (lowPass is { IsActiveAndEnabled: true })
            Muffle(block, lowPass.Cutoff);

        // Gliding from 0 to 1 over 512 samples scales the first by 1/512 and the last by 1.
        var from = _gain ?? gain;
        for (var i = 0; i < block.Length; i++)
            mix[i] += block[i] * float.Lerp(from, gain, (i + 1f) / block.Length);
        _gain = gain;
        DropEnded();
    }

    private void Muffle(Span<float> block, float cutoff)
    {
        _left.Tune(cutoff);
        _right.Tune(cutoff);
        for (var i = 0; i < block.Length; i += SoundOutput.Channels)
        {
            block[i] = _left.Next(block[i]).Low;
            block[i + 1] = _right.Next(block[i + 1]).Low;
        }
    }

    private void DropEnded() => _voices.RemoveAll(static voice => voice.HasEnded);
}
