/*
 * Computes water height from place and time alone, so the rising tween and the bobbing agree on
 * it.
 */
namespace Veltrop.Board;

/// <summary>The swell of the water: two sines that cross.</summary>
public static class WaveUtil
{
    /// <summary>
    /// The result stays within twice a: 0.5 gives -1 to 1.
    /// </summary>
    public static float CalculateHeight(float x, float y, float a, float fx, float fy, float t) =>
        (MathF.Sin(fx * t + x) + MathF.Sin(fy * t + y)) * a;

    public static float HeightOf(TilesEntity waterTile, float time)
    {
        var (position, water) = (waterTile.position.value, waterTile.waterTile);
        return CalculateHeight(position.X, position.Z, water.amplitude, water.frequencyX, water.frequencyY, time);
    }
}
