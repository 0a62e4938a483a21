namespace Veltrop;

/// <summary>Signs in to the game service, and reports achievements and scores to it.</summary>
public sealed class GameCenterSystem : InjectableFeature
{
    public GameCenterSystem(Contexts contexts)
    {
        Add(new InitGameCenterSystem());
        Add(new InitAchiementsSystem());
        Add(new InitLeaderboardSystem());
        Add(new ReportBestScoreSystem(contexts));
        Add(new ReportPlayerLevelSystem(contexts));
    }
}
