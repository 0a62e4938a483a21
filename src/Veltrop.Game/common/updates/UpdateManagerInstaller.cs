/*
 * Hands the container the manager held in its field, so that whoever resolves it shares one
 * listener list.
 */
namespace Veltrop.Common;

/// <summary>Binds the scene's update manager.</summary>
public sealed class UpdateManagerInstaller : IInstaller
{
    public required UpdateManager updateManager;

    public void InstallBindings(Container container) => container.Instance(updateManager);
}
