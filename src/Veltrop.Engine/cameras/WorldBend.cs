namespace Veltrop.Engine;

/// <summary>Lowers a point by the curvature times its squared ground distance from the centre.</summary>
public readonly record struct BendShape(Vector3 Center, float Curvature)
{
    internal Vector3 Apply(Vector3 point)
    {
        var offset = point - Center;
        return point with { Y = point.Y - Curvature * (offset.X * offset.X + offset.Z * offset.Z) };
    }
}

/// <summary>Draws the world as a little planet with its object on top. Only the picture bends.</summary>
public sealed class WorldBend : Component
{
    /// <summary>The one that is running, if any.</summary>
    public static WorldBend? Current => Runtime.Current.Graphics.Bend;

    public bool IsOn { get; set; } = true;

    public float Curvature { get; set; }

    internal BendShape Shape => new(Transform.Position, IsOn ? Curvature : 0f);

    /// <summary>Where a point of the world is drawn.</summary>
    public static Vector3 Apply(Vector3 point) => Current?.Shape.Apply(point) ?? point;

    protected override void OnEnable() => Runtime.Current.Graphics.Bend = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Runtime.Current.Graphics.Bend = null;
    }
}
