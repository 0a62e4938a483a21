namespace Veltrop;

/// <summary>Signs in to the platform's game service, reports to it and opens its screens.</summary>
public sealed class AndroidGameCenterManager(IGameService service) : GameCenterManager, IDisposable
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private bool initialized;
    private IDisposable? _signingIn;
    private IDisposable? _loadingAchievements;

    /// <summary>Outlives a restart, so a subscriber must remove its handler when its game ends.</summary>
    public static event Action? OnAuthenticated;

    /// <inheritdoc cref="OnAuthenticated"/>
    public static event Action? OnAuthFailed;

    public override void Initialize()
    {
        if (initialized)
            return;
        service.Activate(new(UsesSavedGames: true, LogsCalls: IsDebugBuild));
        initialized = true;
    }

    public override void Authenticate()
    {
        _signingIn?.Dispose();
        _signingIn = service.SignIn(ProcessAuthentication);
    }

    public override bool IsUserAuthenticated() => service.IsSignedIn;

    public override void CompleteAchievement(string achievementId) => service.ReportProgress(achievementId, 100.0);

    public override void ReportScore(long score, string scoreId) => service.ReportScore(scoreId, score);

    public override void ShowAchievementsWindow() => ShowOrSignIn(service.ShowAchievements);

    public override void ShowLeaderboardWindow() => ShowOrSignIn(service.ShowLeaderboards);

    public override void ResetAchievements()
    {
        foreach (var achievement in _achievementConfig.achievements)
            service.ReportProgress(_achievementConfig.GetPlatformDependentId(achievement.id)!, 0.0);
    }

    /// <summary>Loads the achievements, then opens their screen.</summary>
    public void GetAllAchievements()
    {
        _loadingAchievements?.Dispose();
        _loadingAchievements = service.LoadAchievements(ProcessLoadedAchievements);
    }

    public void Dispose()
    {
        _signingIn?.Dispose();
        _loadingAchievements?.Dispose();
    }

    private void ShowOrSignIn(Action show)
    {
        if (IsUserAuthenticated())
            show();
        else
            Authenticate();
    }

    private void ProcessAuthentication(bool success, string info)
    {
        if (success)
            OnAuthenticationSucceed();
        (success ? OnAuthenticated : OnAuthFailed)?.Invoke();
    }

    private void ProcessLoadedAchievements(IReadOnlyList<string> completed) => ShowAchievementsWindow();
}
