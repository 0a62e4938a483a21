namespace Veltrop;

/// <summary>
/// Saves the store when asked and when a round has ended, never during one, and reloads the game after the cloud
/// copy was adopted.
/// </summary>
public sealed class SaveSystem : InjectableFeature
{
    public SaveSystem(Contexts contexts) : base("Save System")
    {
        Add(new CompleteCloudSaveSyncSystem());
        Add(new ReloadDataOnCloudSyncSystem(contexts));
        Add(new SaveOnModeChangeSystem(contexts));
        Add(new HandleSaveRequestSystem(contexts));
        Add(new SaveRoundResultSystem(contexts));
    }
}
