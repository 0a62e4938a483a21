using System.Runtime.InteropServices;

namespace Veltrop.Desktop;

/// <summary>
/// The picture of the interface's models. They alone need depth and several samples, and they mostly stand still,
/// so it is kept until one of them moves or changes colour.
/// </summary>
internal sealed class ModelLayer : IDisposable
{
    private static readonly OverlayVertex[] Corners =
    [
        .. new Vector2[] { new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f) }
            .Select(uv => new OverlayVertex(2f * uv - Vector2.One, uv, Color.White)),
    ];

    private readonly List<MeshInstance> _instances = [];
    private List<(OverlayBatch Batch, Color Color)> _shown = [];
    private List<(OverlayBatch Batch, Color Color)> _before = [];
    private DeviceTexture? _picture;

    /// <summary>Spreads the picture over a whole surface, without any projection.</summary>
    public static ReadOnlySpan<OverlayVertex> Quad => Corners;

    /// <summary>The number of batches in the picture.</summary>
    public int Count => _shown.Count;

    public uint Texture => _picture?.Id ?? throw new InvalidOperationException("No model has been drawn yet.");

    /// <summary>Where to draw the models among the batches; nowhere if there are none, or they are as before.</summary>
    public Surface? Renew(ReadOnlySpan<OverlayBatch> batches, ReadOnlySpan<MeshInstance> instances, Vector2Int size)
    {
        (_before, _shown) = (_shown, _before);
        _shown.Clear();
        foreach (ref readonly var batch in batches)
        {
            if (batch.Model is { } model)
                _shown.Add((batch, model.Color));
        }

        var isUnchanged = _picture?.Size == size
            && CollectionsMarshal.AsSpan(_shown).SequenceEqual(CollectionsMarshal.AsSpan(_before))
            && instances.SequenceEqual(CollectionsMarshal.AsSpan(_instances));
        if (Count == 0 || isUnchanged)
            return null;

        _instances.Clear();
        _instances.AddRange(instances);
        return DeviceTexture.Keep(ref _picture, size).SurfaceWith(Graphics.Quality.Samples);
    }

    public void Dispose() => _picture?.Dispose();
}
