namespace Veltrop;

/// <summary>Binds the save service.</summary>
public sealed class SaveInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Singleton<SaveService>();
}
