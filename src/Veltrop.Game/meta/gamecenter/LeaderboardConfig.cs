namespace Veltrop;

/// <summary>The leaderboards with their ids on the platforms. It must define the two that are named here.</summary>
public sealed class LeaderboardConfig : Asset
{
    public const string BestScores = "Best Scores";
    public const string HighestLevels = "Highest Levels";

    public List<Definition> leaderboards = [];

    /// <summary>By the game's id. The first definition of an id wins.</summary>
    public readonly Dictionary<string, Definition> leaderboardConfigMap = [];

    public void Init() => leaderboards.ForEach(definition => leaderboardConfigMap.TryAdd(definition.id, definition));

    public string? GetPlatformDependentId(string leaderboardId)
    {
        if (leaderboardConfigMap.Count == 0)
            Init();
        if (leaderboardConfigMap.TryGetValue(leaderboardId, out var definition))
            return definition.androidId;

        Log.Error($"Leaderboard: {leaderboardId} not found in definition!");
        return null;
    }

    public sealed class Definition
    {
        public required string id;
        public string iosId = "";
        public string androidId = "";
        public string devAndroidId = "";
    }
}
