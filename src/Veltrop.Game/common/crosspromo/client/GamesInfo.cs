using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere;

/// <summary>The list of promoted games, as the server sends it and as the cache keeps it.</summary>
public sealed class GamesInfo
{
    /// <summary>
    /// As many games as a list may promote, which no maker's list comes near. The entries after them are skipped
    /// unread, so that however long a list is, it costs no more than this many games.
    /// </summary>
    public const int MostGames = 500;

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>A higher version replaces the cached list.</summary>
    public int version;

    public int formatVersion;

    /// <summary>How many of the entries are used.</summary>
    public int gamesCount;

    [JsonConverter(typeof(FirstGames))]
    public GameEntry[] games = [];

    /// <summary>Whether the list counted more games than <see cref="MostGames"/>, and lost the others.</summary>
    internal bool IsCut { get; private set; }

    /// <summary>
    /// Reads a list. What is missing or null reads as empty, and the count is cut to the entries and to
    /// <see cref="MostGames"/>. Only the entries that count are kept.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a list; its message says why, as a clause.</exception>
    public static GamesInfo Parse(string json)
    {
        GamesInfo info;
        try
        {
            info = JsonSerializer.Deserialize<GamesInfo>(json.TrimStart('\uFEFF'), Format)
                ?? throw new JsonException("it is null");
        }
        catch (JsonException exception) when (exception.Path is not null)
        {
            throw new JsonException(Unreadable(json, exception), exception);
        }

        var entries = info.games ?? [];
        var count = Math.Clamp(info.gamesCount, 0, entries.Length);
        (info.gamesCount, info.IsCut) = (Math.Min(count, MostGames), count > MostGames);
        info.games = Array.ConvertAll(entries[..info.gamesCount], entry => (entry ?? new()).WithoutNulls());
        return info;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    // A body compressed on the way, which nobody asked for, reads as text that begins with the gzip signature.
    private static string Unreadable(string json, JsonException exception)
    {
        if (json.StartsWith('\u001f'))
            return "it is compressed with gzip";

        var message = exception.Message;
        var end = message.IndexOf(". ", StringComparison.Ordinal);
        return $"it is no list of games ({(end < 0 ? message : message[..end]).TrimEnd('.')}, at line"
            + $" {exception.LineNumber + 1}, byte {exception.BytePositionInLine + 1})";
    }

    /// <summary>Reads one entry past the most that count, to tell a longer list apart, and skips the rest.</summary>
    private sealed class FirstGames : JsonConverter<GameEntry[]>
    {
        public override GameEntry[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException("The games are not an array.");

            List<GameEntry> games = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (games.Count <= MostGames)
                    games.Add(JsonSerializer.Deserialize<GameEntry>(ref reader, options) ?? new());
                else
                    reader.Skip();
            }

            return [.. games];
        }

        public override void Write(Utf8JsonWriter writer, GameEntry[] value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var entry in value)
                JsonSerializer.Serialize(writer, entry, options);
            writer.WriteEndArray();
        }
    }
}
