using System.Text.Json;

namespace Veltrop.Platform;

/// <summary>Remote settings from a flat JSON object in the data folder. A change of the file is an update.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    private readonly IFiles _files;
    private readonly FileInfo _file;
    private (long Length, DateTime WrittenAt) _stamp;

    public LocalRemoteSettings(IFiles files, IDataFolder folder)
    {
        _files = files;
        _file = new(folder.PathOf(FileName));
        Poll();
    }

    public event Action? Updated;

    internal Dictionary<string, JsonElement> Values { get; private set; } = [];

    public bool GetBool(string key, bool fallback) => Values.GetValueOrDefault(key).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => fallback,
    };

    public int GetInt(string key, int fallback) =>
        Number(key) is { } number && number.TryGetInt32(out var value) ? value : fallback;

    public float GetFloat(string key, float fallback) =>
        Number(key) is { } number && number.TryGetSingle(out var value) && float.IsFinite(value) ? value : fallback;

    /// <summary>Reads the file if it changed. Looking at an unchanged one allocates nothing.</summary>
    internal void Poll()
    {
        _file.Refresh();
        var stamp = _file.Exists ? (_file.Length, _file.LastWriteTimeUtc) : default;
        if (stamp == _stamp)
            return;

        _stamp = stamp;
        try
        {
            Values = _file.Exists ? Parse(_files.ReadText(_file.FullName)) : [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Error($"{FileName} is ignored: {exception.Message}");
            return;
        }

        Updated?.Invoke();
    }

    // Some editors start a file with a byte-order mark.
    private static Dictionary<string, JsonElement> Parse(string text) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text.TrimStart('\uFEFF'))
        ?? throw new JsonException("It holds no object.");

    private JsonElement? Number(string key) =>
        Values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } number ? number : null;
}
