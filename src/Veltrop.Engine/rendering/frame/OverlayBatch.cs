namespace Veltrop.Engine;

/// <summary>A corner of a quad of the interface.</summary>
public readonly record struct OverlayVertex(Vector3 Position, Vector2 Uv, Rgba Color)
{
    public OverlayVertex(Vector2 position, Vector2 uv, Rgba color) : this(new Vector3(position, 0f), uv, color)
    {
    }
}

/// <summary>One draw call of an overlay: a run of its quads or, if it has a model, a run of its instances.</summary>
public readonly record struct OverlayBatch(int First, int Count, Rect? Clip)
{
    public Texture? Texture { get; init; }

    public Material? Material { get; init; }

    public BatchKey? Model { get; init; }

    /// <summary>From a model's world space to pixels, with z away from the viewer.</summary>
    public Matrix4x4 ToScreen { get; init; }

    /// <summary>A model's opacity.</summary>
    public float Alpha { get; init; }
}
