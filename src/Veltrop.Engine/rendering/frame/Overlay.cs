namespace Veltrop.Engine;

/// <summary>
/// Flat things, drawn in the order in which they were added. On the screen, all models take the place of the last.
/// </summary>
public sealed class Overlay
{
    private readonly Buffer<OverlayBatch> _batches = new();
    private readonly Buffer<OverlayVertex> _vertices = new();
    private readonly Buffer<MeshInstance> _instances = new();

    public ReadOnlySpan<OverlayBatch> Batches => _batches.Items;

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<OverlayVertex> Vertices => _vertices.Items;

    public ReadOnlySpan<MeshInstance> Instances => _instances.Items;

    /// <summary>The last batch, if any, that hides a whole screen of this size behind a plain colour.</summary>
    public int? FindCover(Vector2Int screenSize)
    {
        for (var i = Batches.Length - 1; i >= 0; i--)
        {
            if (Batches[i] is not { Model: null, Texture: null, Material: null, Clip: null } batch)
                continue;

            for (var quad = batch.First; quad < batch.First + batch.Count; quad++)
            {
                if (Covers(Vertices.Slice(4 * quad, 4), screenSize))
                    return i;
            }
        }

        return null;
    }

    /// <summary>
    /// Returns four vertices for each quad, to be filled in order round its edge, either way; a triangle repeats its
    /// last corner. Quads join the batch before them when texture, material and clip are the same.
    /// </summary>
    /// <param name="count">The number of quads.</param>
    /// <param name="texture">None for plain colour.</param>
    /// <param name="material">None for the plain interface shader.</param>
    /// <param name="clip">In screen pixels.</param>
    public Span<OverlayVertex> AddQuads(int count, Texture? texture, Material? material = null, Rect? clip = null)
    {
        if (_batches.Items is [.., { Model: null } last]
            && last.Texture == texture && last.Material == material && last.Clip == clip)
            _batches.Items[^1] = last with { Count = last.Count + count };
        else if (count > 0)
            _batches.Add(new(_vertices.Count / 4, count, clip) { Texture = texture, Material = material });
        return _vertices.Append(4 * count);
    }

    /// <summary>Adds a mesh or an emitter's particles: shaded, unbent, and hiding only parts of models.</summary>
    /// <param name="renderer">What to draw.</param>
    /// <param name="toScreen">From world space to pixels, with z away from the viewer and in pixels too.</param>
    /// <param name="clip">In screen pixels.</param>
    /// <param name="alpha">Its opacity.</param>
    public void AddModel(Renderer renderer, in Matrix4x4 toScreen, Rect? clip = null, float alpha = 1f)
    {
        if (renderer is not { IsActiveAndEnabled: true, Mesh: { } mesh, Material: { } material })
            return;

        var first = _instances.Count;
        renderer.AddInstances(_instances);
        if (_instances.Count == first)
            return;

        var model = renderer.KeyFor(mesh, material);
        _batches.Add(new(first, _instances.Count - first, clip) { Model = model, ToScreen = toScreen, Alpha = alpha });
    }

    internal void Clear()
    {
        _batches.Clear();
        _vertices.Clear();
        _instances.Clear();
    }

    // A quad is convex, so it holds the screen if it has a corner beyond each of the screen's.
    private static bool Covers(ReadOnlySpan<OverlayVertex> quad, Vector2Int size) =>
        quad is [{ Color.A: 255 } a, { Color.A: 255 } b, { Color.A: 255 } c, { Color.A: 255 } d]
        && a.Position is { X: <= 0f, Y: <= 0f }
        && b.Position.X >= size.X && b.Position.Y <= 0f
        && c.Position.X >= size.X && c.Position.Y >= size.Y
        && d.Position.X <= 0f && d.Position.Y >= size.Y;
}
