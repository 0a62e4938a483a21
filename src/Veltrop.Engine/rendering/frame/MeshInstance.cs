namespace Veltrop.Engine;

/// <summary>One copy of a mesh. Each vector, dotted with a local point (w = 1), gives one world coordinate.</summary>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Color)
{
    internal MeshInstance(in Matrix4x4 m, Color color) : this(
        new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), color)
    {
    }

    public Vector3 Position => new(X.W, Y.W, Z.W);
}
