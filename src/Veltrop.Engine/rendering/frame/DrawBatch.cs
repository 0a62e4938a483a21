namespace Veltrop.Engine;

/// <summary>What instances must share to be drawn in one call.</summary>
/// <param name="Mesh">The shape.</param>
/// <param name="Material">The surface.</param>
/// <param name="ReplacesColor">Whether the instances' colours stand in for the material's, as particles' do.</param>
public readonly record struct BatchKey(Mesh Mesh, Material Material, bool ReplacesColor)
{
    /// <summary>What each instance's colour is multiplied by.</summary>
    public Color Color => ReplacesColor ? Color.White : Material.Color;
}

/// <summary>All that one camera sees of one mesh in one material.</summary>
public sealed class DrawBatch
{
    internal DrawBatch(CameraPass pass, BatchKey key) => (Pass, Key) = (pass, key);

    public BatchKey Key { get; }

    public ReadOnlySpan<MeshInstance> Instances => Buffer.Items;

    /// <summary>None once the pass has dropped it.</summary>
    internal CameraPass? Pass { get; set; }

    internal Buffer<MeshInstance> Buffer { get; } = new();

    internal int IdleFrames { get; set; }
}
