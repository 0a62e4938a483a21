namespace Veltrop.Platform;

/// <summary>How a leaderboard is shown. The name is the code of a text.</summary>
public sealed record LeaderboardInfo(string Id, string Icon, string Name);
