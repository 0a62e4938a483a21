/*
 * Listens for SyncedFromCloud from Initialize until TearDown, and answers it by marking the cloud
 * save complete and restarting the game.
 */
namespace Veltrop;

/// <summary>Begins the restart that follows an adoption of the cloud copy.</summary>
public sealed class CompleteCloudSaveSyncSystem : IInitializeSystem, ITearDownSystem
{
    [Inject] private readonly CloudSaveService _cloudSaveService = null!;
    [Inject] private readonly SaveService _saveService = null!;
    [Inject] private readonly GameRestartService _gameRestart = null!;

    public void Initialize() => _cloudSaveService.SyncedFromCloud.Add(HandleSyncedFromCloud);

    public void TearDown() => _cloudSaveService.SyncedFromCloud.Remove(HandleSyncedFromCloud);

    private void HandleSyncedFromCloud()
    {
        // Comes before the restart, so that the mark is already set when the restart begins.
        _saveService.SetCloudSaveComplete();
        _gameRestart.RestartNow();
    }
}
