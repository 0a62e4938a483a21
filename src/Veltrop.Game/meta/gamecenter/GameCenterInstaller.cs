namespace Veltrop;

/// <summary>Binds the achievements, the leaderboards and the manager that reports them.</summary>
public sealed class GameCenterInstaller : IInstaller
{
    public required AchievementConfig achievementConfig;
    public required LeaderboardConfig leaderboardConfig;

    public void InstallBindings(Container container)
    {
        container.Instance(achievementConfig);
        container.Instance(leaderboardConfig);
        container.Singleton<ReportAchievementService>();
        container.Singleton<GameCenterManager, AndroidGameCenterManager>();
    }
}
