/*
 * Overwrites one of its object's local Euler angles on waking with a draw from a settled range.
 */
namespace Veltrop.Board;

/// <summary>Gives its object a random angle about one axis, once.</summary>
public sealed class RandomizeRotation : Behaviour
{
    public Axis axis;
    public float min;
    public float max;

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    public float GetRandomRotation() => Rng.Shared.Range(min, max);

    /// <summary>
    /// Min 30 with max 10 becomes 30 to 30, a fixed angle.
    /// </summary>
    public void Validate() => max = MathF.Max(min, max);

    protected override void Wake()
    {
        Validate();
        Transform.LocalEuler = Transform.LocalEuler.WithElement((int)axis, GetRandomRotation());
    }
}
