namespace Veltrop;

/// <summary>For a build without a game service: always signed in, and nothing is sent anywhere.</summary>
public sealed class LoggerGameCenterManager : GameCenterManager
{
    public override bool IsUserAuthenticated() => true;

    public override void CompleteAchievement(string achievementId) { }

    public override void ReportScore(long score, string scoreId) { }

    public override void Authenticate() { }

    public override void ShowAchievementsWindow() { }

    public override void ShowLeaderboardWindow() { }

    public override void ResetAchievements() { }

    public override void SyncAchievements() { }

    public override void SyncLeaderBoards() { }
}
