namespace Veltrop.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Uv">Texture coordinates.</param>
/// <param name="Color">Multiplies the material's colour.</param>
/// <param name="Paint">At 1, <paramref name="Color"/> replaces the material's colour instead.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Rgba Color, float Paint = 0f);

/// <summary>Triangles that never change. Each is seen from the side on which its corners run clockwise.</summary>
public sealed class Mesh : Asset
{
    private readonly MeshVertex[] _vertices;
    private readonly ushort[] _indices;

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        (_vertices, _indices) = (vertices.ToArray(), indices.ToArray());
        var min = _vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
        var max = _vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max);
        Bounds = new((min + max) / 2f, (max - min) / 2f);
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    public ReadOnlySpan<ushort> Indices => _indices;

    public Bounds Bounds { get; }
}
