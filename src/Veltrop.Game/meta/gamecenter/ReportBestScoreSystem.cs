namespace Veltrop;

/// <summary>Reports a lost round's score if it is the best. The stored best is raised first, so a tie counts.</summary>
public sealed class ReportBestScoreSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.GameOver), IInitializeSystem
{
    [Inject] private readonly GameCenterManager _manager = null!;
    [Inject] private readonly IStorageService _storage = null!;
    [Inject] private readonly RoundService _roundService = null!;

    /// <summary>Catches up on a best score whose run of won levels was ended by closing the game.</summary>
    public void Initialize()
    {
        var best = _storage.GetInt(UpdateBestScoreSystem.StorageKey, 0);
        if (best > _storage.GetLong(GameCenterManager.LEADERBOARD_STORE_KEY + LeaderboardConfig.BestScores, 0))
            _manager.RequestReportScore(best, LeaderboardConfig.BestScores);
    }

    protected override void OnEnter(GameState previous)
    {
        if (contexts.meta.roundEntity is not { hasCurrentDistanceScore: true })
            return;

        var score = _roundService.CurrentScore;
        if (score >= _storage.GetInt(UpdateBestScoreSystem.StorageKey, 0))
            _manager.RequestReportScore(score, LeaderboardConfig.BestScores);
    }
}
