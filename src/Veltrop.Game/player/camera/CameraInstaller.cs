/*
 * Registers three scene cameras in the container under string ids, so that a consumer such as
 * InjectMainCamera asks for its camera by id.
 */
namespace Veltrop.GameCamera;

/// <summary>Binds the cameras, each under its id.</summary>
public sealed class CameraInstaller : IInstaller
{
    public const string GameplayId = "gameplay";
    public const string MenuId = "menu";
    public const string MainId = "main";

    public required VirtualCamera gameplayCamera;
    public required VirtualCamera optionsCamera;
    public required Camera mainCamera;

    public void InstallBindings(Container container)
    {
        container.Instance(gameplayCamera).WithId(GameplayId);
        // The id differs from the field's name: optionsCamera is resolved with MenuId.
        container.Instance(optionsCamera).WithId(MenuId);
        container.Instance(mainCamera).WithId(MainId);
    }
}
