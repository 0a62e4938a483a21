/*
 * Defines goals and leaderboards once and derives from them both the service configs and the lists
 * that the overlays show. Achievements turns each goal into a definition with a new trigger, and
 * TriggersOf then collects those triggers for installation. The ids tie the lists, the configs and
 * the text keys together.
 */
namespace Veltrop.Content;

/// <summary>The achievements and leaderboards. The game and the game service know each by the same id.</summary>
public static class Honours
{
    /// <summary>
    /// Holds functions that make triggers, so each config gets its own instances. "level30" gives a
    /// ReachLevelTrigger with thresholdValue 30 and the texts achievement.level30.name and
    /// achievement.level30.goal.
    /// </summary>
    private static readonly (string Id, string Icon, Func<Trigger> Trigger)[] Goals =
    [
        ("firstRound", Icons.Flag, At<NumberOfGamesTrigger>(1)),
        ("rounds50", Icons.Retry, At<NumberOfGamesTrigger>(50)),
        ("level5", Icons.Cube, At<ReachLevelTrigger>(5)),
        ("level30", Icons.Medal, At<ReachLevelTrigger>(30)),
        ("level75", Icons.Crown, At<ReachLevelTrigger>(75)),
        ("score500", Icons.Star, At<HighscoreTrigger>(500)),
        ("score5000", Icons.Sparkle, At<HighscoreTrigger>(5000)),
        ("score20000", Icons.Trophy, At<HighscoreTrigger>(20000)),
        ("hops4000", Icons.Arrow, At<TotalDistanceTrigger>(4000)),
        ("hops15000", Icons.Globe, At<TotalDistanceTrigger>(15000)),
        ("kills50", Icons.Sword, At<TotalEnemiesKilledTrigger>(50)),
        ("kills500", Icons.Skull, At<TotalEnemiesKilledTrigger>(500)),
        ("firstRevive", Icons.Heart, At<TotalRevivesUsedTrigger>(1)),
        ("days3", Icons.Home, At<ConsecutiveDaysTrigger>(3)),
        ("days7", Icons.Lightning, At<ConsecutiveDaysTrigger>(7)),
    ];

    /// <summary>
    /// Must stay below Goals: static initializers run from top to bottom, and Goals would still be
    /// null here.
    /// </summary>
    public static IReadOnlyList<AchievementInfo> AchievementInfos { get; } =
    [
        .. Goals.Select(goal =>
            new AchievementInfo(goal.Id, goal.Icon, $"achievement.{goal.Id}.name", $"achievement.{goal.Id}.goal")),
    ];

    /// <summary>
    /// Leaderboards() builds its definitions from this list, so a new entry gets one as well.
    /// </summary>
    public static IReadOnlyList<LeaderboardInfo> LeaderboardInfos { get; } =
    [
        new(LeaderboardConfig.BestScores, Icons.Star, "leaderboard.scores"),
        new(LeaderboardConfig.HighestLevels, Icons.Flag, "leaderboard.levels"),
    ];

    public static AchievementConfig Achievements() => new()
    {
        achievements =
        [
            .. Goals.Select(goal => new AchievementConfig.Definition
            {
                id = goal.Id,
                androidId = goal.Id,
                trigger = goal.Trigger(),
            }),
        ],
    };

    /// <summary>
    /// Pass the config that is really in use: its definitions hold these very trigger instances,
    /// and a second call to Achievements() would make others. OfType also drops null triggers.
    /// </summary>
    public static TriggerInstaller TriggersOf(AchievementConfig config) =>
        new() { triggers = [.. config.achievements.Select(achievement => achievement.trigger).OfType<Trigger>()] };

    public static LeaderboardConfig Leaderboards() => new()
    {
        leaderboards =
        [
            .. LeaderboardInfos.Select(info => new LeaderboardConfig.Definition { id = info.Id, androidId = info.Id }),
        ],
    };

    private static Func<Trigger> At<T>(int threshold) where T : ProgressionTrigger, new() =>
        () => new T { thresholdValue = threshold };
}
