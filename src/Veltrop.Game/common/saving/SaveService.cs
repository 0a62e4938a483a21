namespace Veltrop;

/// <summary>Tells the system tree that the store now holds the cloud copy's values.</summary>
public sealed class SaveService(Contexts contexts)
{
    public void SetCloudSaveComplete() => contexts.meta.CreateEntity().flagCloudSaveSyncCompleted = true;
}
