namespace Veltrop.Engine;

/// <summary>Draws copies of a mesh with one material.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;
    private Action? _onMoved;
    private DrawBatch? _batch;
    private bool _hasMoved;

    public Mesh? Mesh { get; set; }

    /// <summary>Shared with everything else that was given the same one.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, first replaced by a copy if others may share it.</summary>
    public Material OwnMaterial => _ownMaterial is not null && _ownMaterial == Material
        ? _ownMaterial
        : Material = _ownMaterial = Material?.Copy() ?? new(Shader.Lit);

    /// <summary>The nearest scope above it; none when it stands in the world.</summary>
    internal IRenderScope? Scope { get; private set; }

    /// <summary>Whether its instances bring their whole colour, so that the material's does not count.</summary>
    private protected virtual bool ReplacesColor => false;

    /// <summary>Catches up with its transform; cheap while it has not moved.</summary>
    internal void Settle()
    {
        if (!_hasMoved)
            return;

        _hasMoved = false;
        Scope = Owner.GetInParents<IRenderScope>();
        Place(Transform.WorldMatrix);
    }

    internal BatchKey KeyFor(Mesh mesh, Material material) => new(mesh, material, ReplacesColor);

    internal abstract void Draw(CameraPass pass, Mesh mesh, Material material);

    /// <summary>Adds all its instances, in world space, whether or not they can be seen.</summary>
    internal abstract void AddInstances(Buffer<MeshInstance> instances);

    private protected DrawBatch BatchIn(CameraPass pass, Mesh mesh, Material material) =>
        _batch is { } last && last.Pass == pass && last.Key.Mesh == mesh && last.Key.Material == material
            ? last
            : _batch = pass.BatchFor(KeyFor(mesh, material));

    private protected virtual void Place(in Matrix4x4 world)
    {
    }

    protected override void OnEnable()
    {
        _hasMoved = true;
        Transform.Moved += _onMoved ??= () => _hasMoved = true;
    }

    protected override void OnDisable() => Transform.Moved -= _onMoved;
}
