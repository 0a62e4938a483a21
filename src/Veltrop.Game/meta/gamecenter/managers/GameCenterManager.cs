namespace Veltrop;

/// <summary>
/// The door to the platform's game service. The Request operations take the game's ids and store what they report;
/// the others take the platform's ids.
/// </summary>
public abstract class GameCenterManager
{
    public const string ACHIEVEMENT_STORE_KEY = "vlt.ach.";
    public const string LEADERBOARD_STORE_KEY = "vlt.leaderboard.";

    [Inject] protected readonly AchievementConfig _achievementConfig = null!;
    [Inject] private readonly LeaderboardConfig _leaderboardConfig = null!;
    [Inject] private readonly IStorageService _storage = null!;

    // An achievement is requested again with every kill, so its key is built once.
    private readonly Dictionary<string, string> _achievementKeys = [];

    public abstract void CompleteAchievement(string achievementId);

    public abstract void ReportScore(long score, string scoreId);

    public abstract void Authenticate();

    public abstract bool IsUserAuthenticated();

    public abstract void ShowAchievementsWindow();

    public abstract void ShowLeaderboardWindow();

    public abstract void ResetAchievements();

    public virtual void SyncAchievements() => DefaultAchievementSync();

    public virtual void SyncLeaderBoards() => DefaultLeaderboardsSync();

    public virtual void Initialize()
    {
    }

    public void RequestCompleteAchievement(string achievementId)
    {
        if (_achievementConfig.GetPlatformDependentId(achievementId) is not { Length: > 0 } platformId)
            return;

        _storage.SetBool(AchievementKey(achievementId), true);
        if (IsUserAuthenticated())
            CompleteAchievement(platformId);
    }

    /// <summary>The score replaces the stored one, even when it is lower.</summary>
    public void RequestReportScore(long score, string scoreId)
    {
        _storage.SetLong(LEADERBOARD_STORE_KEY + scoreId, score);
        if (IsUserAuthenticated())
            ReportByGameId(score, scoreId);
    }

    public void RequestResetAchievements()
    {
        ResetAchievements();
        foreach (var achievement in _achievementConfig.achievements)
            _storage.SetBool(AchievementKey(achievement.id), false);
    }

    /// <summary>Sends nothing: an achievement is reported again when its trigger next fires.</summary>
    protected void DefaultAchievementSync()
    {
    }

    protected void DefaultLeaderboardsSync()
    {
        foreach (var leaderboard in _leaderboardConfig.leaderboards)
            ReportByGameId(_storage.GetLong(LEADERBOARD_STORE_KEY + leaderboard.id, 0), leaderboard.id);
    }

    protected void OnAuthenticationSucceed()
    {
        SyncAchievements();
        SyncLeaderBoards();
    }

    private void ReportByGameId(long score, string leaderboardId)
    {
        if (_leaderboardConfig.GetPlatformDependentId(leaderboardId) is { } platformId)
            ReportScore(score, platformId);
    }

    private string AchievementKey(string achievementId)
    {
        if (!_achievementKeys.TryGetValue(achievementId, out var key))
            _achievementKeys.Add(achievementId, key = ACHIEVEMENT_STORE_KEY + achievementId);
        return key;
    }
}
