using System.Text;
using System.Text.Json;

namespace Veltrop.Platform;

/// <summary>
/// Remote settings from a flat JSON object in the data folder. A change of the file is an update; the file is read
/// and parsed on a worker, and its values take over on the main thread.
/// </summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    /// <summary>A larger file is ignored. Real settings take a few hundred bytes.</summary>
    public const int LargestFile = 64 << 10;

    private const string TooLarge = "It holds more than 64 KB.";

    private static readonly (long, DateTime) FolderStamp = (-1, DateTime.MinValue);

    private readonly Runtime _runtime;
    private readonly IFiles _files;
    private readonly FileInfo _file;
    private (long Length, DateTime WrittenAt) _stamp;
    private IWork? _reading;

    /// <summary>Reads the file there and then, before the game starts to play.</summary>
    public LocalRemoteSettings(Runtime runtime, IFiles files, IDataFolder folder)
    {
        (_runtime, _files, _file) = (runtime, files, new(folder.PathOf(FileName)));
        if (Look() is { } path)
            Adopt(Read(files, path));
    }

    public event Action? Updated;

    internal Dictionary<string, JsonElement> Values { get; private set; } = [];

    public bool GetBool(string key, bool fallback) => Values.GetValueOrDefault(key).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => fallback,
    };

    /// <summary>A whole number written with a fraction or an exponent, such as 2.0 or 1e1, counts too.</summary>
    public int GetInt(string key, int fallback) =>
        Number(key) is { } number && number.TryGetDouble(out var value)
        && double.IsInteger(value) && value is >= int.MinValue and <= int.MaxValue
            ? (int)value
            : fallback;

    public float GetFloat(string key, float fallback) =>
        Number(key) is { } number && number.TryGetSingle(out var value) && float.IsFinite(value) ? value : fallback;

    /// <summary>Begins to read the file if it changed. Looking at an unchanged one allocates nothing.</summary>
    internal void Poll()
    {
        if (_reading is not { IsDone: false } && Look() is { } path)
            _reading = StartReading(path);
    }

    // Apart from Poll, whose every call would otherwise allocate the closure.
    private IWork StartReading(string path) => _runtime.Workers.Start(() =>
        {
            var read = Read(_files, path);
            _runtime.Post(() =>
            {
                if (Adopt(read))
                    Updated?.Invoke();
            });
        });

    /// <returns>The file to read, if it changed and is worth reading.</returns>
    private string? Look()
    {
        _file.Refresh();
        var stamp = _file.Exists ? (_file.Length, _file.LastWriteTimeUtc) : IsFolder(_file) ? FolderStamp : default;
        if (stamp == _stamp)
            return null;

        _stamp = stamp;
        if (!_file.Exists || _file.Length <= LargestFile)
            return _file.FullName;

        Log.Error($"{FileName} is ignored: {TooLarge}");
        return null;
    }

    // A folder is no file, but is read as one all the same, so that what stands there is told once.
    private static bool IsFolder(FileInfo file) =>
        (int)file.Attributes != -1 && file.Attributes.HasFlag(FileAttributes.Directory);

    /// <returns>Whether the values were replaced.</returns>
    private bool Adopt((Dictionary<string, JsonElement>? Values, string? Error) read)
    {
        if (read.Error is { } error)
            Log.Error($"{FileName} is ignored: {error}");
        Values = read.Values ?? Values;
        return read.Values is not null;
    }

    private static (Dictionary<string, JsonElement>? Values, string? Error) Read(IFiles files, string path)
    {
        try
        {
            if (!files.Exists(path))
                return ([], null);

            return files.ReadBytes(path, LargestFile) is { } bytes
                ? (Parse(Encoding.UTF8.GetString(bytes)), null)
                : (null, TooLarge);
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return (null, exception.Message);
        }
    }

    // Some editors start a file with a byte-order mark.
    private static Dictionary<string, JsonElement> Parse(string text) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text.TrimStart('\uFEFF'))
        ?? throw new JsonException("It holds no object.");

    private JsonElement? Number(string key) =>
        Values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } number ? number : null;
}
