namespace Veltrop.Engine;

/// <summary>The path of a punch or a shake: swings that die down, from zero back to zero.</summary>
internal sealed class Wobble
{
    private const int ShakeSeed = 7;

    private readonly Vector3[] _turningPoints;

    private Wobble(float duration, int vibrato, Func<int, Vector3> swing)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        _turningPoints = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            _turningPoints[i + 1] = swing(i) * (1f - (float)i / swings);
    }

    public static Wobble Punch(Vector3 push, float duration, int vibrato, float elasticity) =>
        new(duration, vibrato, i => i % 2 == 0 ? push : -push * Maths.Clamp01(elasticity));

    public static Wobble Shake(Vector3 strength, float duration, int vibrato, float randomness)
    {
        // A shake is only for show, and must not disturb the chance that the rules draw on.
        var rng = new Rng(ShakeSeed);
        var direction = Vector3.One;
        return new(duration, vibrato, _ =>
        {
            var axis = new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f));
            direction = Rotations.Around(axis, rng.Range(-randomness, randomness)).Turn(-direction);
            return (direction * strength).Normalized() * Vector3.Abs(strength);
        });
    }

    public Vector3 At(float ratio)
    {
        var position = Maths.Clamp01(ratio) * (_turningPoints.Length - 1);
        var index = Math.Min((int)position, _turningPoints.Length - 2);
        return Vector3.Lerp(_turningPoints[index], _turningPoints[index + 1], Ease.OutQuad.Evaluate(position - index));
    }
}
