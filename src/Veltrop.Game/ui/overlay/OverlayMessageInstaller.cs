/*
 * Hands the manager set on it to the container, for injection wherever messages are shown.
 */
namespace Veltrop.Ui;

/// <summary>Binds the overlay messages.</summary>
public sealed class OverlayMessageInstaller : IInstaller
{
    public required OverlayMessageManager overlayMessageManager;

    public void InstallBindings(Container container) => container.Instance(overlayMessageManager);
}
