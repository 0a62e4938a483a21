namespace Veltrop;

/// <summary>Told when the store was reloaded from the cloud copy.</summary>
public interface IStorageReloadListener
{
    void StorageReloaded();
}
