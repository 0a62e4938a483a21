using System.Text.Json;

namespace Quillmere;

/// <summary>The list of promoted games, as the server sends it and as the cache keeps it.</summary>
public sealed class GamesInfo
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>A higher version replaces the cached list.</summary>
    public int version;

    public int formatVersion;

    /// <summary>How many of the entries are used.</summary>
    public int gamesCount;

    public GameEntry[] games = [];

    /// <summary>Reads a list. What is missing or null reads as empty, and the count is cut to the entries.</summary>
    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static GamesInfo Parse(string json)
    {
        var info = JsonSerializer.Deserialize<GamesInfo>(json.TrimStart('\uFEFF'), Format) ?? throw new JsonException();
        info.games = Array.ConvertAll(info.games ?? [], entry => (entry ?? new()).WithoutNulls());
        info.gamesCount = Math.Min(info.gamesCount, info.games.Length);
        return info;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
