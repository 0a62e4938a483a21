/*
 * Binds the config that PlayerService takes in its constructor, and the service as one shared
 * instance.
 */
namespace Veltrop;

/// <summary>Binds the player's settings and service.</summary>
public sealed class PlayerInstaller : IInstaller
{
    public required PlayerConfig playerConfig;

    public void InstallBindings(Container container)
    {
        container.Instance(playerConfig);
        container.Singleton<PlayerService>();
    }
}
