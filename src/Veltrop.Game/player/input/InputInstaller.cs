namespace Veltrop;

/// <summary>Binds the service that turns queued directions into hops.</summary>
public sealed class InputInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Singleton<ConsumeInputService>();
}
