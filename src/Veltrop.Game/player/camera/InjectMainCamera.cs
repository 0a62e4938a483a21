namespace Veltrop.GameCamera;

/// <summary>Gives its canvas the main camera, which stands in another scene.</summary>
public sealed class InjectMainCamera : Component
{
    [Inject(Id = CameraInstaller.MainId)] private readonly Camera _mainCamera = null!;

    protected override void Wake() => Owner.Require<Canvas>().WorldCamera = _mainCamera;
}
