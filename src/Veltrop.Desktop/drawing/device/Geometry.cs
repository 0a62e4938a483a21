namespace Veltrop.Desktop;

/// <summary>
/// Indexed triangles on the graphics device. A new one stays in use, so that its attributes can be described.
/// </summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _indices;

    public Geometry(ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(_array);
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Vertices = Rlgl.LoadVertexBuffer(null, 0, true);
    }

    public uint Vertices { get; }

    /// <summary>The indices of a row of quads, each with its four corners in order round its edge.</summary>
    public static Geometry OfQuads(int count)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        return new([.. Enumerable.Range(0, 6 * count).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))]);
    }

    public void Draw(int indexCount, int instanceCount)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, instanceCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(Vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
