/*
 * Makes the revive settings and one shared ReviveService available to the systems that inject
 * them.
 */
namespace Veltrop.Revive;

/// <summary>Binds the revive's settings and service.</summary>
public sealed class ReviveInstaller : IInstaller
{
    public required ReviveConfig reviveConfig;

    public void InstallBindings(Container container)
    {
        container.Instance(reviveConfig);
        container.Singleton<ReviveService>();
    }
}
