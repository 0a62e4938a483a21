namespace Veltrop.Round;

/// <summary>Starts the counts of finished rounds: this session's, and the stored one of all time.</summary>
public sealed class InitRoundsFinishedSystem(Contexts contexts) : IInitializeSystem
{
    public const string StorageKey = "vlt.meta.roundsFinished";

    [Inject] private readonly IStorageService _storage = null!;

    public void Initialize()
    {
        contexts.meta.ReplaceRoundsInSession(0);
        contexts.meta.ReplaceRoundsFinished(_storage.GetInt(StorageKey));
    }
}
