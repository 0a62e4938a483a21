namespace Veltrop.Playtest;

/// <summary>What a headless game starts from.</summary>
public sealed record GameSetup
{
    /// <summary>Without one the game gets a temporary folder, which is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public string? CloudFolder { get; init; }
    public Uri? CrossPromoAddress { get; init; }
    public bool Console { get; init; }
    public DeviceFacts? Device { get; init; }
    public DateTimeOffset? Start { get; init; }

    /// <summary>The zone of the clock's local time; without one, UTC.</summary>
    public TimeZoneInfo? Zone { get; init; }
    public Vector2Int ScreenSize { get; init; } = new(540, 960);

    /// <summary>The stored level; without one, whatever the data folder holds.</summary>
    public int? Level { get; init; }

    /// <summary>Whether the tutorial is still to be played. Otherwise it is stored as finished.</summary>
    public bool Tutorial { get; init; }

    /// <summary>The JSON that the data folder's remote settings hold from the start.</summary>
    public string? RemoteSettings { get; init; }

    /// <summary>Sets the device's files up before the game reads any, such as to make an operation or a call fail.</summary>
    public Action<LocalFiles>? Files { get; init; }

    /// <summary>Writes stored values before the rules read any.</summary>
    public Action<IStorageService>? Store { get; init; }

    /// <summary>A setup whose clock starts at a moment of the generator's choosing.</summary>
    public static GameSetup Seeded(Rng rng) => new()
    {
        Start = new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero).AddMilliseconds(rng.Range(0, int.MaxValue)),
    };
}
