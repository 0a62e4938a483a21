namespace Veltrop.Common;

/// <summary>Binds the store, the ranges of its values, its notice of damage and its automatic saves.</summary>
public sealed class StorageInstaller : IInstaller
{
    /// <summary>The names of the catalogue's skins, which the store accepts as the equipped one.</summary>
    public IReadOnlyList<string> skinNames = [];

    public void InstallBindings(Container container)
    {
        container.Instance(new StoredRanges(skinNames));
        container.Singleton<KeptAsideNotice>();
        container.Singleton<NotSavedNotice>();
        container.Singleton<IStorageService, EncryptedFileStorage>().NonLazy();
        container.Singleton<AutoSaveSystem>().NonLazy();
    }
}
