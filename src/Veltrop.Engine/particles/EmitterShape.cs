namespace Veltrop.Engine;

/// <summary>Where particles start and which way they fly, in the emitter's own space.</summary>
public abstract record EmitterShape
{
    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0f) => new SphereShape(radius);

    /// <summary>From a level disc, upwards, straying by up to an angle in degrees.</summary>
    public static EmitterShape Cone(float angle, float radius = 0f) => new ConeShape(angle, radius);

    /// <summary>From a level circle, outwards, rising by an angle in degrees.</summary>
    public static EmitterShape Ring(float radius, float rise = 0f) => new RingShape(radius, rise);

    /// <summary>From within a box, upwards.</summary>
    public static EmitterShape Box(Vector3 size) => new BoxShape(size);

    internal abstract (Vector3 Position, Vector3 Direction) Draw(Rng rng);

    internal static Vector3 AnyDirection(Rng rng) => Tilted(AnyLevelDirection(rng), rng.Range(-1f, 1f));

    private static Vector3 AnyLevelDirection(Rng rng)
    {
        var (sin, cos) = float.SinCosPi(rng.Range(0f, 2f));
        return new(cos, 0f, sin);
    }

    private static Vector3 Tilted(Vector3 level, float y) => (level * MathF.Sqrt(1f - y * y)) with { Y = y };

    private sealed record SphereShape(float Radius) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Rng rng)
        {
            var direction = AnyDirection(rng);
            return (direction * Radius * MathF.Cbrt(rng.Value()), direction);
        }
    }

    private sealed record ConeShape(float Angle, float Radius) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Rng rng)
        {
            var level = AnyLevelDirection(rng);
            return (level * Radius * MathF.Sqrt(rng.Value()), Tilted(level, rng.Range(float.CosPi(Angle / 180f), 1f)));
        }
    }

    private sealed record RingShape(float Radius, float Rise) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Rng rng)
        {
            var level = AnyLevelDirection(rng);
            return (level * Radius, Tilted(level, float.SinPi(Rise / 180f)));
        }
    }

    private sealed record BoxShape(Vector3 Size) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Rng rng) =>
            ((new Vector3(rng.Value(), rng.Value(), rng.Value()) - new Vector3(0.5f)) * Size, Vector3.UnitY);
    }
}
