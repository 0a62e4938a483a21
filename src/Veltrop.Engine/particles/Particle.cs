namespace Veltrop.Engine;

/// <summary>One live particle, in world space or in its emitter's, as the emitter says.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;

    /// <summary>In degrees a second.</summary>
    public float Spin;

    public float Size;
    public Color StartColor;
    public float Lifetime;

    /// <summary>At 0 or less, the particle is gone with the next frame.</summary>
    public float RemainingLifetime;

    public readonly float Age => Lifetime - RemainingLifetime;
}

/// <summary>A range from which each particle draws a value of its own. A plain number is a range too.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(Rng rng) => rng.Range(Min, Max);
}
