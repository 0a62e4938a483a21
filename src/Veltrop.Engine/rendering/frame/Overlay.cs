namespace Veltrop.Engine;

/// <summary>Flat things, and models among them, drawn in the order in which they were added.</summary>
public sealed class Overlay
{
    private readonly Buffer<OverlayBatch> _batches = new();
    private readonly Buffer<OverlayVertex> _vertices = new();
    private readonly Buffer<MeshInstance> _instances = new();

    public ReadOnlySpan<OverlayBatch> Batches => _batches.Items;

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<OverlayVertex> Vertices => _vertices.Items;

    public ReadOnlySpan<MeshInstance> Instances => _instances.Items;

    public bool HasModels => _instances.Count > 0;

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
}
