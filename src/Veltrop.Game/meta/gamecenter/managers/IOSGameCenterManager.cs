/*
 * Passes scores and screens on to the service, while the achievement calls are empty. Authenticate
 * is empty too, so no call here starts a sign-in; a successful ProcessAuthentication runs the
 * syncs that send the stored scores.
 */
namespace Veltrop;

/// <summary>For a platform that signs the player in by itself and takes scores, but no achievements.</summary>
public sealed class IOSGameCenterManager(IGameService service) : GameCenterManager
{
    [Inject]
    public void Init()
    {
        Initialize();
        Authenticate();
    }

    public override bool IsUserAuthenticated() => service.IsSignedIn;

    public override void ReportScore(long score, string scoreId) => service.ReportScore(scoreId, score);

    /// <summary>
    /// Signed out, this does nothing, as there is no sign-in to fall back on.
    /// </summary>
    public override void ShowAchievementsWindow()
    {
        if (IsUserAuthenticated())
            service.ShowAchievements();
    }

    public override void ShowLeaderboardWindow()
    {
        if (IsUserAuthenticated())
            service.ShowLeaderboards();
    }

    public override void SyncAchievements()
    {
        DefaultAchievementSync();
        DefaultLeaderboardsSync();
    }

    public void ProcessAuthentication(bool success)
    {
        if (success)
            OnAuthenticationSucceed();
    }

    /// <summary>
    /// RequestCompleteAchievement still stores the completion; only the sending is dropped.
    /// </summary>
    public override void CompleteAchievement(string achievementId) { }

    public override void Authenticate() { }

    public override void ResetAchievements() { }
}
