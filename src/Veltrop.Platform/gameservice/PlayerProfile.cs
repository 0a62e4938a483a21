using System.Text.Json;

namespace Veltrop.Platform;

/// <summary>What the player has earned, kept in one file that is written off the main thread.</summary>
public sealed class PlayerProfile(Runtime runtime, IFiles files, string path)
{
    public const int ScoresKept = 5;

    /// <summary>In bytes: a profile with every achievement and all its scores takes a few kilobytes.</summary>
    public const int LargestFile = 256 << 10;

    private const string TooLarge = "It holds more than 256 KB.";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private IWork? _writing;

    private Contents Earned => field ??= Read();

    /// <summary>The completed achievements by id, each with the local time of its completion.</summary>
    public IReadOnlyDictionary<string, DateTime> Achievements => Earned.Achievements;

    /// <summary>The best first.</summary>
    public IReadOnlyList<ScoreEntry> ScoresOn(string leaderboardId) =>
        Earned.Leaderboards.GetValueOrDefault(leaderboardId) ?? [];

    /// <returns>Whether that changed anything.</returns>
    internal bool SetCompleted(string achievementId, bool isCompleted)
    {
        var changed = isCompleted
            ? Earned.Achievements.TryAdd(achievementId, Time.LocalNow)
            : Earned.Achievements.Remove(achievementId);
        if (changed)
            Save();
        return changed;
    }

    /// <summary>A game sends its scores again at every sign-in, 0 where it has none, so neither counts.</summary>
    internal void AddScore(string leaderboardId, long score)
    {
        var scores = ScoresOn(leaderboardId);
        if (score <= 0 || scores.Any(entry => entry.Score == score))
            return;

        Earned.Leaderboards[leaderboardId] =
            [.. scores.Append(new(score, Time.LocalNow)).OrderByDescending(entry => entry.Score).Take(ScoresKept)];
        Save();
    }

    internal void FinishSaving() => _writing?.Finish();

    private Contents Read()
    {
        try
        {
            if (!files.Exists(path))
                return new([], []);
            if (JsonSerializer.Deserialize<Contents>(
                    files.ReadBytes(path, LargestFile) ?? throw new IOException(TooLarge), Format) is { } kept)
            {
                return new(kept.Achievements ?? [], kept.Leaderboards ?? []);
            }
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Error($"The player's profile cannot be read, and is kept aside: {exception.Message}");
            Attempt(() => files.KeepAside(path, "unreadable"));
        }

        return new([], []);
    }

    private void Save()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(Earned, Format);
        var previous = _writing;
        _writing = runtime.Workers.Start(() =>
        {
            // Writes keep their order; letting go of the one before keeps them from forming a chain in memory.
            previous?.Finish();
            previous = null;
            Attempt(() => files.WriteBytes(path, bytes));
        });
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (IOException exception)
        {
            Log.Error($"The player's profile cannot be written: {exception.Message}");
        }
    }

    private sealed record Contents(
        Dictionary<string, DateTime> Achievements, Dictionary<string, List<ScoreEntry>> Leaderboards);
}
