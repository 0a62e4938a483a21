/*
 * Play stores the end point and callback and restarts a timeline, which after a delay starts the
 * emitter and a stepped routine. That routine adjusts each live particle once a frame until the
 * duration is over, and then calls back.
 */
namespace Veltrop.Ui;

/// <summary>Throws out particles and then pulls them up to a point, where they fade and end.</summary>
public sealed class SplitMagnetParticlesBehaviour : UIEffectBehaviour
{
    /// <summary>
    /// Delays the emission after Play, whereas _startDelay is the age a particle must pass before
    /// it is pulled.
    /// </summary>
    public float startDelay = 0.3f;

    [Designer] private float _duration;
    [Designer] private float _fadeDistance;
    [Designer] private float _killDistance;
    [Designer] private float _startDelay;
    [Designer] private float _magnetPull;
    private Vector3 _endPosition;
    private ParticleEmitter _particleSystem = null!;
    private Timeline _sequence = null!;
    private Action? _onFinishedCallback;

    public float Duration { get => _duration; init => _duration = value; }

    /// <summary>How far below the end a particle starts to fade.</summary>
    public float FadeDistance { get => _fadeDistance; init => _fadeDistance = value; }

    /// <summary>How far below the end a particle is gone.</summary>
    public float KillDistance { get => _killDistance; init => _killDistance = value; }

    /// <summary>The age from which a particle is pulled.</summary>
    public float PullDelay { get => _startDelay; init => _startDelay = value; }

    public float MagnetPull { get => _magnetPull; init => _magnetPull = value; }

    public void Play(Vector3 startPosition, Vector3 endPosition, Action? callback = null)
    {
        (_endPosition, _onFinishedCallback) = (endPosition, callback);
        Transform.LocalPosition = startPosition;
        _sequence.Restart();
    }

    public void EmitParticles()
    {
        _particleSystem.Play();
        DoMove();
    }

    public void DoMove() => StartSteps(PullSteps());

    protected override void Wake()
    {
        _particleSystem = Owner.Require<ParticleEmitter>();
        _sequence = new Timeline(this).At(startDelay, EmitParticles).Paused();
    }

    private IEnumerator<Wait> PullSteps()
    {
        for (var end = Time.Now + _duration; Time.Now < end;)
        {
            // Taken by reference, so that Pull changes the emitter's particles and not copies.
            foreach (ref var particle in _particleSystem.Particles)
                Pull(ref particle);
            yield return Wait.NextFrame;
        }

        // Time alone decides this call; particles may still be alive.
        _onFinishedCallback?.Invoke();
    }

    private void Pull(ref Particle particle)
    {
        // Only the height left to climb decides on the pull, the fade and the end; sideways
        // distance does not count.
        var way = _endPosition - particle.Position;
        // Dividing by the height makes the upward part of the pull 1: a way of (3, 6, 0) gives
        // (0.5, 1, 0), so a pull of 10 adds (5, 10, 0) a second. The test for zero guards that
        // division.
        if (way.Y < _killDistance)
            particle.RemainingLifetime = 0f;
        else if (particle.Age > _startDelay && way.Y != 0f)
            particle.Velocity += way / way.Y * _magnetPull * Time.Delta;

        // With a kill distance of 10 and a fade distance of 50, a particle 30 below the end gets
        // alpha 0.5.
        if (way.Y < _fadeDistance)
            particle.StartColor = particle.StartColor.WithAlpha(Maths.InverseLerp(_killDistance, _fadeDistance, way.Y));
    }
}
