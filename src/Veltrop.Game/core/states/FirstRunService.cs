namespace Veltrop;

/// <summary>Remembers the first steps of a new player.</summary>
public sealed class FirstRunService(IStorageService storage)
{
    private const string FirstRunKey = "FIRST_RUN_FINISHED";
    private const string FirstEnemyKey = "FIRST_ENEMY_KILLED";

    public bool IsFirstRun { get; } = storage.GetBool(FirstRunKey, true);

    public bool IsFirsEnemyKilled { get; private set; } = storage.GetBool(FirstEnemyKey);

    public void FirstEnemyKilled()
    {
        IsFirsEnemyKilled = true;
        storage.SetBool(FirstEnemyKey, true);
    }
}
