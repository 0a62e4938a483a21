/*
 * Keeps the instance and world bounds that Place computes, so that drawing an unmoved mesh need
 * not work them out again. Enabling enters the renderer in the roster that Film walks, and
 * disabling takes it out. Film settles it and then calls Draw, which tests the bounds before
 * adding to a batch or casting a shadow.
 */
namespace Veltrop.Engine;

/// <summary>Draws its mesh where its object stands.</summary>
public sealed class MeshRenderer() : Renderer
{
    private MeshInstance _instance;
    private Bounds _bounds;
    private Mesh? _boundedMesh;

    public MeshRenderer(Mesh? mesh, Material? material) : this() => (Mesh, Material) = (mesh, material);

    /// <summary>Whether it darkens the ground beneath it, if it is solid and reaches above the ground.</summary>
    public bool CastsShadow { get; set; } = true;

    internal override void Draw(CameraPass pass, Mesh mesh, Material material)
    {
        // The bounds depend on the mesh too, so a mesh swapped while the object stands still must
        // be placed again before the visibility test.
        if (mesh != _boundedMesh)
            Place(Transform.WorldMatrix);
        if (!pass.Sees(_bounds))
            return;

        BatchIn(pass, mesh, material).Buffer.Add(_instance);
        if (CastsShadow && material.Shader.Blending == Blending.Opaque)
            pass.CastShadow(_bounds);
    }

    internal override void AddInstances(Buffer<MeshInstance> instances) =>
        instances.Add(new(Transform.WorldMatrix, Color.White));

    private protected override void Place(in Matrix4x4 world)
    {
        _instance = new(world, Color.White);
        _boundedMesh = Mesh;
        _bounds = Mesh?.Bounds.Transformed(world) ?? default;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.Current.Graphics.Renderers.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Current.Graphics.Renderers.Remove(this);
    }
}
