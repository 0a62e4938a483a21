namespace Veltrop.GameCamera;

/// <summary>Binds the cameras, each under its id.</summary>
public sealed class CameraInstaller : IInstaller
{
    public required VirtualCamera gameplayCamera;
    public required VirtualCamera optionsCamera;
    public required Camera mainCamera;

    public void InstallBindings(Container container)
    {
        container.Instance(gameplayCamera).WithId("gameplay");
        container.Instance(optionsCamera).WithId("menu");
        container.Instance(mainCamera).WithId("main");
    }
}
