namespace Veltrop.Engine;

/// <summary>A small seedable generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The generator that the rules share. What is only for show draws from one of its own.</summary>
    public static Rng Shared => Runtime.Current.Rng;

    public void Seed(int value) => _state = (ulong)value;

    /// <summary>A number in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number in [min, maxExclusive); <paramref name="min"/> when that range is empty.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
