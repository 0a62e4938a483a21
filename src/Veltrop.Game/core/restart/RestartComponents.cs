namespace Veltrop;

/// <summary>The store was reloaded from the cloud copy, so the game must restart.</summary>
[FlagPrefix("flag")]
public sealed class CloudSaveSyncCompletedComponent : IComponent;

public sealed class StoregeReloadListenerComponent : IComponent
{
    public IStorageReloadListener listener = null!;
}
