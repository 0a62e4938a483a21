namespace Veltrop;

/// <summary>Tells the storage-reload listeners that what they built from stored values is out of date.</summary>
public sealed class ReloadDataOnCloudSyncSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.CloudSaveSyncCompleted))
{
    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.StoregeReloadListener);

    protected override bool Filter(MetaEntity entity) => entity.flagCloudSaveSyncCompleted;

    protected override void Execute(List<MetaEntity> entities)
    {
        foreach (var registered in _listeners)
            registered.storegeReloadListener.listener.StorageReloaded();
    }
}
