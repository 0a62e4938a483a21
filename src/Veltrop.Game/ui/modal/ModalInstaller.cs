/*
 * Binds ModalService as a singleton, along with the config that its constructor takes.
 */
namespace Veltrop.Ui;

/// <summary>Binds the modal dialogues.</summary>
public sealed class ModalInstaller : IInstaller
{
    public required ModalConfig modalConfig;

    public void InstallBindings(Container container)
    {
        container.Singleton<ModalService>();
        container.Instance(modalConfig);
    }
}
