namespace Veltrop.Engine;

/// <summary>A box along the axes that reaches as far as <paramref name="Extent"/> to each side of its centre.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extent)
{
    /// <summary>The smallest such box around this one after a transformation.</summary>
    internal Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        (Vector4.Abs(m.X) * Extent.X + Vector4.Abs(m.Y) * Extent.Y + Vector4.Abs(m.Z) * Extent.Z).AsVector3());
}
