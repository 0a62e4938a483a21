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
