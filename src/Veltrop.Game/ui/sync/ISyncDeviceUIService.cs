namespace Veltrop.Ui;

/// <summary>Decides whether the player is offered to tie the saved game to this device.</summary>
public interface ISyncDeviceUIService
{
    bool SetInteractive();
}

public sealed class AndroidSyncDeviceUIService(CloudSaveService cloudSave, IGameService gameService)
    : ISyncDeviceUIService
{
    public bool SetInteractive() => !cloudSave.IsDeviceSynced() && gameService.IsSignedIn;
}

public sealed class IOSSyncDeviceUIService(CloudSaveService cloudSave) : ISyncDeviceUIService
{
    public bool SetInteractive() => !cloudSave.IsDeviceSynced();
}

public sealed class EditorSyncDeviceUIService : ISyncDeviceUIService
{
    public bool SetInteractive() => true;
}
