namespace Veltrop.Common;

/// <summary>The bindings of <see cref="StorageInstaller"/>, for a list of designer assets.</summary>
public sealed class StorageScriptableInstaller : Asset, IInstaller
{
    public void InstallBindings(Container container) => container.Install(new StorageInstaller());
}
