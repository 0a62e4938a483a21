namespace Veltrop;

/// <summary>Prepares the leaderboards' lookup by id.</summary>
public sealed class InitLeaderboardSystem : IInitializeSystem
{
    [Inject] private readonly LeaderboardConfig _config = null!;

    public void Initialize() => _config.Init();
}
