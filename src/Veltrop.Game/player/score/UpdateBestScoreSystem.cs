/*
 * Compares the round's score with the stored best on entry to StageCompleted or GameOver, the one
 * point in which the two sealed classes differ.
 */
namespace Veltrop;

/// <summary>Stores the round's score on entering a state, if it beats the best one.</summary>
public abstract class UpdateBestScoreSystem(Contexts contexts, GameState state) : EnterGameStateSystem(contexts, state)
{
    public const string StorageKey = "vlt.meta.topScore";

    [Inject] private readonly IStorageService _storage = null!;
    [Inject] private readonly RoundService _roundService = null!;

    protected sealed override void OnEnter(GameState previous)
    {
        // Without a distance score on the round, storage is left untouched.
        if (!contexts.meta.RequireRound().hasCurrentDistanceScore)
            return;

        var score = _roundService.CurrentScore;
        // An equal score is not written: with 120 stored, 120 changes nothing and 121 replaces it.
        if (score > _storage.GetInt(StorageKey))
            _storage.SetInt(StorageKey, score);
    }
}

public sealed class UpdateBestScoreWinSystem(Contexts contexts)
    : UpdateBestScoreSystem(contexts, GameState.StageCompleted);

public sealed class UpdateBestScoreLoseSystem(Contexts contexts) : UpdateBestScoreSystem(contexts, GameState.GameOver);
