/*
 * Binds a service instance that it is handed ready made, instead of having the container create
 * one.
 */
namespace Veltrop.Quality;

/// <summary>Binds the scene's tuning service.</summary>
public sealed class RemoteTuningInstaller : IInstaller
{
    public required RemoteTuningService remoteTuningService;

    public void InstallBindings(Container container) => container.Instance(remoteTuningService);
}
