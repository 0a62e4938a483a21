/*
 * Registers a single TopBarService and reserves the scene's canvas group for it, so that no other
 * class gets this group injected.
 */
namespace Veltrop.Ui;

/// <summary>Binds the top bar.</summary>
public sealed class TopBarInstaller : IInstaller
{
    public required CanvasGroup topBarCanvasGroup;

    public void InstallBindings(Container container)
    {
        container.Instance(topBarCanvasGroup).OnlyFor<TopBarService>();
        container.Singleton<TopBarService>();
    }
}
