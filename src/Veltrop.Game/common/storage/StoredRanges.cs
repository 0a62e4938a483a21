using Veltrop.Inventory.Skins;
using Veltrop.RateUs;
using Veltrop.Session;

namespace Veltrop.Common;

/// <summary>
/// The range of every stored value that the rules read. A save comes from outside, so a value out of its range counts
/// as absent: it is dropped where the save is read, its reader's default is used, and it is never written back.
/// </summary>
public sealed class StoredRanges
{
    /// <summary>The highest level, far below any that the rules' arithmetic on a level could overflow.</summary>
    public const int MaxLevel = 100_000;

    /// <summary>The first local date that a device's clock shows: the start of 1970, still 1969 west of Greenwich.</summary>
    private static readonly long EarliestDate = DateTime.UnixEpoch.AddDays(-1).Ticks;

    private readonly HashSet<string> _skinNames;
    private readonly (string Pattern, Func<object?, bool> Fits)[] _rules;

    /// <param name="skinNames">The names of the catalogue's skins, one of which the equipped skin must be.</param>
    public StoredRanges(IEnumerable<string> skinNames)
    {
        _skinNames = [.. skinNames];
        _rules =
        [
            (LevelsService.StorageKey, value => IsWhole(value, 1, MaxLevel)),
            (UpdateBestScoreSystem.StorageKey, IsCount),
            (InitRoundsFinishedSystem.StorageKey, IsCount),
            (NumberOfGamesSystem.StorageKey, IsCount),
            (TotalDistanceSystem.StorageKey, IsCount),
            (TotalEnemiesKilledSystem.StorageKey, IsCount),
            (TotalRevivesUsedSystem.StorageKey, IsCount),
            (SessionSystem.CountKey, IsCount),
            (ConsecutiveDaysSystem.DaysPlayedKey, IsCount),
            (AdCurrencyConfig.BalanceKey, IsCount),
            (GameCenterManager.LEADERBOARD_STORE_KEY + "*", value => IsWhole(value, 0, long.MaxValue)),
            (SessionSystem.InstallDateKey, IsDate),
            (ConsecutiveDaysSystem.LastGameDateKey, IsDate),
            (RateUsSystem.LastShownDateKey, IsDate),
            (LocalizationService.LanguageKey, value => IsWhole(value, 0, (long)Language.None)),
            (SaveCurrentSkinSystem.StorageKey, value => value is string name && _skinNames.Contains(name)),
            (EncryptedFileStorage.KeptAsideKey, IsFlag),

            // The owner that the player's choice replaces: any other value would have the copy replaced unasked.
            (CloudSaveService.ReplacingKey, value => value is string),
            ("vlt.skins.*_unlocked", IsFlag),
            ("vlt.skins.*_seen", IsFlag),
            (GameCenterManager.ACHIEVEMENT_STORE_KEY + "*", IsFlag),
            ("*_finished", IsFlag),
        ];
    }

    /// <summary>A count or total raised by a gain, held at the highest that a stored count may be.</summary>
    public static int Raised(int count, int gain) => (int)Math.Clamp((long)count + gain, 0, int.MaxValue);

    /// <summary>Whether the value is one that the rules can use under the key. A key of no rule takes any.</summary>
    public bool Fits(string key, object? value) => Array.Find(_rules, rule => Matches(rule.Pattern, key)) is not
    { Fits: { } fits } || fits(value);

    /// <summary>
    /// Drops every value out of its range from a save, at the top and in its values' section, and tells their keys.
    /// A value is judged as the load will leave it, which <paramref name="asLoaded"/> tells.
    /// </summary>
    internal List<string> DropUnfit(Dictionary<string, object?> save, Func<string, object?, object?> asLoaded)
    {
        List<string> dropped = [];
        foreach (var values in (Dictionary<string, object?>?[])
                 [save, save.GetValueOrDefault(StoreContents.StorageKey) as Dictionary<string, object?>])
        {
            foreach (var (key, value) in values ?? [])
            {
                if (!Fits(key, asLoaded(key, value)) && values!.Remove(key))
                    dropped.Add(key);
            }
        }

        return [.. dropped.Distinct()];
    }

    private static bool Matches(string pattern, string key) => pattern.Split('*') is [var head, var tail]
        ? key.Length >= head.Length + tail.Length && key.StartsWith(head, StringComparison.Ordinal)
            && key.EndsWith(tail, StringComparison.Ordinal)
        : key == pattern;

    // Each rule reads a value as its reader does, so that "7" and 7.0 are a level as much as 7 is.
    private static bool IsWhole(object? value, long min, long max) =>
        StoreContents.TryConvert(value, out long number) && number >= min && number <= max;

    private static bool IsCount(object? value) => IsWhole(value, 0, int.MaxValue);

    // Tick 0 is the date of something that never happened.
    private static bool IsDate(object? value) =>
        IsWhole(value, 0, 0) || IsWhole(value, EarliestDate, DateTime.MaxValue.Ticks);

    private static bool IsFlag(object? value) => StoreContents.TryConvert(value, out bool _);
}
