/*
 * Stops the emitter and then, after a delay, runs a stepped routine that lowers the alpha of the
 * live particles until the fade time is over or none are left.
 */
namespace Veltrop;

/// <summary>Ends the emission of its emitter, and fades the live particles, one in each frame.</summary>
public sealed class FadeParticles : Behaviour
{
    [Designer] private float _fadeTime;
    [Designer] private float _startDelay;

    public float FadeTime { get => _fadeTime; init => _fadeTime = value; }
    public float StartDelay { get => _startDelay; init => _startDelay = value; }

    public void FadeOut()
    {
        if (!Owner.IsActive)
            return;

        var emitter = Owner.Require<ParticleEmitter>();
        emitter.Stop();
        StartSteps(Fade(emitter));
    }

    private IEnumerator<Wait> Fade(ParticleEmitter emitter)
    {
        yield return Wait.Seconds(_startDelay);
        var (start, end) = (Time.Now, Time.Now + _fadeTime);
        while (Time.Now < end && emitter.Particles.Length > 0)
        {
            for (var i = 0; i < emitter.Particles.Length; i++)
            {
                // The blend starts from the particle's present colour, so visits compound: halfway
                // through the fade an alpha of 0.8 becomes 0.4, and the next visit lowers it from
                // there.
                ref var color = ref emitter.Particles[i].StartColor;
                color = Color.Lerp(color, color.WithAlpha(0f), Maths.InverseLerp(start, end, Time.Now));
                yield return Wait.NextFrame;
            }
        }
    }
}
