namespace Veltrop.Platform;

/// <summary>A score on a leaderboard, with the local time at which it was first reached.</summary>
public readonly record struct ScoreEntry(long Score, DateTime ReachedAt);
