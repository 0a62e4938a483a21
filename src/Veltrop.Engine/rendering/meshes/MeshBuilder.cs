using System.Runtime.InteropServices;

namespace Veltrop.Engine;

/// <summary>
/// Puts a mesh together from parts (see <see cref="MeshShapes"/>). What moves, colours or repeats applies to the part
/// that was added last, in the order of the calls.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private int _partVertex;
    private int _partIndex;

    private Span<MeshVertex> Part => CollectionsMarshal.AsSpan(_vertices)[_partVertex..];

    /// <summary>Adds a finished mesh as one part.</summary>
    public MeshBuilder Add(Mesh mesh) => BeginPart().Append(mesh.Vertices, mesh.Indices);

    public MeshBuilder At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Turns the part about the origin, by Euler angles in degrees.</summary>
    public MeshBuilder Turned(float x, float y, float z) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public MeshBuilder Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>Gives the part a darker tone of the material's colour: 1 is the colour itself, 0 is black.</summary>
    public MeshBuilder Shaded(float brightness) =>
        Change(vertex => vertex with { Color = new Color(brightness, brightness, brightness) });

    /// <summary>Gives the part a colour of its own, whatever the material's.</summary>
    public MeshBuilder Painted(Color color) => Change(vertex => vertex with { Color = color, Paint = 1f });

    /// <summary>Makes the part vanish towards its top, in a see-through material.</summary>
    public MeshBuilder FadedUpwards()
    {
        var heights = Part.ToArray().Select(vertex => vertex.Position.Y).ToList();
        var (bottom, top) = (heights.Min(), heights.Max());
        return Change(vertex => vertex with
        {
            Color = vertex.Color.ToColor() * Color.White.WithAlpha(Maths.InverseLerp(top, bottom, vertex.Position.Y)),
        });
    }

    /// <summary>Adds the part's mirror image on the other side of x = 0. Both are then one part.</summary>
    public MeshBuilder Mirrored() => Repeated([Matrix4x4.CreateScale(-1f, 1f, 1f)]);

    /// <summary>Repeats the part evenly round the y axis, to that many in all. They are then one part.</summary>
    public MeshBuilder Around(int count) =>
        Repeated(Enumerable.Range(1, count - 1).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count)));

    public Mesh Build(string name = "") =>
        new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices)) { Name = name };

    internal MeshBuilder BeginPart()
    {
        (_partVertex, _partIndex) = (_vertices.Count, _indices.Count);
        return this;
    }

    internal int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(new(position, normal, uv, Rgba.White));
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals point. One without area is left out.</summary>
    internal void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-16f)
            return;

        if (Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0f)
            (b, c) = (c, b);
        _indices.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));
    }

    /// <summary>Adds a sheet of vertices and joins them; a closed one joins its last column to its first.</summary>
    internal void Sheet(int columns, int rows, bool isClosed, Func<int, int, MeshVertex> vertexAt)
    {
        var first = _vertices.Count;
        for (var i = 0; i < columns * rows; i++)
            _vertices.Add(vertexAt(i % columns, i / columns));

        for (var row = first; row < _vertices.Count - columns; row += columns)
        {
            for (var column = 0; column < (isClosed ? columns : columns - 1); column++)
            {
                var (left, right) = (row + column, row + (column + 1) % columns);
                Triangle(left, right, right + columns);
                Triangle(left, right + columns, left + columns);
            }
        }
    }

    private MeshBuilder Append(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        foreach (var index in indices)
            _indices.Add(checked((ushort)(_vertices.Count + index)));
        _vertices.AddRange(vertices);
        return this;
    }

    private MeshBuilder Repeated(IEnumerable<Matrix4x4> placements)
    {
        var (partVertex, partIndex) = (_partVertex, _partIndex);
        var part = new Mesh(Part, [.. _indices.Skip(partIndex).Select(index => (ushort)(index - partVertex))]);
        foreach (var placement in placements)
            Add(part).Transformed(placement);
        (_partVertex, _partIndex) = (partVertex, partIndex);
        return this;
    }

    private MeshBuilder Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A part cannot be scaled to nothing.", nameof(matrix));

        // A mirror turns triangles inside out.
        if (matrix.GetDeterminant() < 0f)
            CollectionsMarshal.AsSpan(_indices)[_partIndex..].Reverse();
        return Change(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, Matrix4x4.Transpose(inverse)).Normalized(),
        });
    }

    private MeshBuilder Change(Func<MeshVertex, MeshVertex> change)
    {
        foreach (ref var vertex in Part)
            vertex = change(vertex);
        return this;
    }
}
