namespace Veltrop.Common;

/// <summary>Films an object once, off screen, so that the graphics device has it before the player sees it.</summary>
public sealed class AssetGPULoader : Manager<AssetGPULoader>
{
    private readonly RenderTexture _rt = new(32, 32);

    public void PreLoadObject(SceneObject obj) => SnapshotObject(obj);

    public void SnapshotObject(SceneObject obj)
    {
        Initialize();
        Transform.Position = obj.Transform.Position + 2f * Vector3.UnitZ;
        Transform.Rotation = Rotations.Facing(-Vector3.UnitZ);
        Owner.Require<Camera>().TakeSnapshot();
    }

    protected override void Initialize() => Owner.Require<Camera>().Target = _rt;
}
