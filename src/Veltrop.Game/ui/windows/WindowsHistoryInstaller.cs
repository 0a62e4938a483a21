/*
 * Binds one WindowsHistoryService, so the buttons that enter and pop windows share a stack.
 */
namespace Veltrop.Ui;

/// <summary>Binds the window history.</summary>
public sealed class WindowsHistoryInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Singleton<WindowsHistoryService>();
}
