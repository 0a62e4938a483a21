using System.Runtime.InteropServices;

namespace Veltrop.Engine;

/// <summary>What one camera sees in one frame. Instances are unbent: the host applies <see cref="Bend"/>.</summary>
public sealed class CameraPass
{
    /// <summary>Batches outlive their last use by this many frames, so that effects find their memory again.</summary>
    private const int BatchLifetime = 36_000;

    /// <summary>Keeps what is just out of sight, whose shadow or bent corner may still show.</summary>
    private const float SightMargin = 0.4f;

    private const float LowestCaster = 0.12f;

    private readonly Dictionary<BatchKey, DrawBatch> _batchesByKey = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly Buffer<Bounds> _shadowCasters = new();
    private Matrix4x4 _sidePlanes;
    private float _casterHeight;
    private ShaderReplacement? _replacement;

    /// <summary>None for the screen.</summary>
    public RenderTexture? Target { get; private set; }

    /// <summary>A gradient that lies behind everything, and that whatever sinks fades into.</summary>
    public Material? Sky { get; internal set; }

    public Vector3 Eye { get; private set; }

    public Quaternion Rotation { get; private set; }

    /// <summary>From the world to clip space: left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public BendShape Bend { get; private set; }

    /// <summary>False for a stage, which has no ground to take shadows or to sink below.</summary>
    public bool ShowsWorld { get; private set; }

    /// <summary>Some may be empty.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Bounds> ShadowCasters => _shadowCasters.Items;

    /// <summary>Interface that stands in the world; its vertices are in world space.</summary>
    public Overlay Overlay { get; } = new();

    internal int Order { get; private set; }

    public Shader ShaderFor(Material material) =>
        _replacement is (var shader, var tag) && material.Shader.HasTag(tag) ? shader : material.Shader;

    internal void Begin(Camera camera, BendShape bend)
    {
        (Target, Order, Sky) = (camera.Target, camera.Order, null);
        (Eye, Rotation, ViewProjection) = (camera.Transform.Position, camera.Transform.Rotation, camera.ViewProjection);
        (Bend, ShowsWorld, _replacement) = (bend, camera.Stage is null, camera.Replacement);
        _casterHeight = ShowsWorld ? Lighting.GroundHeight + LowestCaster : float.PositiveInfinity;
        _sidePlanes = SidePlanes(ViewProjection);
        _shadowCasters.Clear();
        Overlay.Clear();
        ClearBatches();
    }

    internal bool Sees(in Bounds bounds)
    {
        var distances = Vector4.Transform(Bend.Apply(bounds.Center), _sidePlanes);
        return bounds.Extent != Vector3.Zero
            && Vector4.GreaterThanAll(distances, new Vector4(-bounds.Extent.Length() - SightMargin));
    }

    internal void CastShadow(in Bounds bounds)
    {
        if (bounds.Center.Y + bounds.Extent.Y > _casterHeight)
            _shadowCasters.Add(bounds);
    }

    internal DrawBatch BatchFor(BatchKey key)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_batchesByKey, key, out _);
        if (batch is null)
            _batches.Add(batch = new(this, key));
        return batch;
    }

    /// <summary>A matrix that turns a point into its distances from the four sides of the view, inwards.</summary>
    private static Matrix4x4 SidePlanes(Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        var planes = Matrix4x4.Create(Unit(m.W + m.X), Unit(m.W - m.X), Unit(m.W + m.Y), Unit(m.W - m.Y));
        return Matrix4x4.Transpose(planes);

        static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
    }

    private void ClearBatches()
    {
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            var batch = _batches[i];
            batch.IdleFrames = batch.Buffer.Count == 0 ? batch.IdleFrames + 1 : 0;
            batch.Buffer.Clear();
            if (batch.IdleFrames < BatchLifetime)
                continue;

            batch.Pass = null;
            _batches.RemoveAt(i);
            _batchesByKey.Remove(batch.Key);
        }
    }
}
