namespace Veltrop.Actor;

/// <summary>Binds the actor service.</summary>
public sealed class ActorInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Singleton<ActorService>();
}
