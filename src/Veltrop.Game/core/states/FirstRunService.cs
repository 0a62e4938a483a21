namespace Veltrop;

/// <summary>Remembers the first steps of a new player.</summary>
public sealed class FirstRunService(IStorageService storage)
{
    private const string FIRST_RUN_CODE = "FIRST_RUN_FINISHED";
    private const string FIRST_ENEMY_KILLED = "FIRST_ENEMY_KILLED";

    /// <summary>
    /// Read once at construction, so the answer holds for the service's whole life; a missing key
    /// counts as a first run.
    /// </summary>
    public bool IsFirstRun { get; } = storage.GetBool(FIRST_RUN_CODE, true);

    public bool IsFirsEnemyKilled { get; private set; } = storage.GetBool(FIRST_ENEMY_KILLED);

    /// <summary>
    /// Updates the property along with the store, because the property is not read from storage
    /// again.
    /// </summary>
    public void FirstEnemyKilled()
    {
        IsFirsEnemyKilled = true;
        storage.SetBool(FIRST_ENEMY_KILLED, true);
    }
}
