namespace Veltrop.Common;

/// <summary>Binds the store and its automatic saves.</summary>
public sealed class StorageInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Singleton<IStorageService, EncryptedFileStorage>().NonLazy();
        container.Singleton<AutoSaveSystem>().NonLazy();
    }
}

/// <summary>The same bindings, for a list of designer assets.</summary>
public sealed class StorageScriptableInstaller : Asset, IInstaller
{
    public void InstallBindings(Container container) => container.Install(new StorageInstaller());
}
