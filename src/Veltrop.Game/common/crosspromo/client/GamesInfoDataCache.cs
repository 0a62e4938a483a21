using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmere;

/// <summary>
/// Chooses between the online and the cached list, and keeps the chosen one and its icons on disk. Each icon that is
/// there, from the cache or downloaded, is handed to <paramref name="iconReady"/> by its full path.
/// </summary>
public sealed partial class GamesInfoDataCache(
    IFiles files, IDataFolder dataFolder, IHttpClient http, Action<string>? iconReady = null)
{
    public const int COMPATIBLE_GAMES_INFO_FORMAT_VERSION = 100;

    /// <summary>In bytes: as large as a download of the list may be.</summary>
    public const int LargestList = 2 << 20;

    private const string ListFileName = "gamesInfo.json";

    public readonly string cacheDir = dataFolder.PathOf("crosspromocache");
    public GamesInfo gamesInfo = new();

    private bool _isUnwritableTold;

    public static string BuildImageFileName(string name) =>
        NotAlphanumeric().Replace(name, "").ToLowerInvariant() + ".jpg";

    /// <summary>Selects a list and starts to download its missing icons.</summary>
    /// <param name="json">The online list, or the empty text.</param>
    /// <param name="mb">Runs the downloads.</param>
    /// <returns>Whether there is a list.</returns>
    /// <exception cref="JsonException">The online list cannot be read.</exception>
    public bool Init(string json, Behaviour mb)
    {
        var online = json.Length > 0 ? GamesInfo.Parse(json) : null;
        if (SelectGamesInfo(online, LoadLocalGamesInfo()) is not { } selected)
            return false;

        gamesInfo = selected;
        mb.StartSteps(DownloadMissingData());
        return true;
    }

    /// <summary>Whether the icon is in the cache. Its name comes from outside, so only a plain one counts.</summary>
    public bool IsAvailable(int gamesInfoIndex) =>
        gamesInfo.games[gamesInfoIndex] is { cached: true, local_file: var name }
        && PlainFileName().IsMatch(name)
        && files.Exists(FullPath(name));

    public string FullPath(string fileName) => Path.Combine(cacheDir, fileName);

    public GamesInfo? SelectGamesInfo(GamesInfo? onlineGamesInfo, GamesInfo? savedGamesInfo)
    {
        if (savedGamesInfo is { formatVersion: < COMPATIBLE_GAMES_INFO_FORMAT_VERSION })
        {
            ClearCacheDir();
            savedGamesInfo = null;
        }

        if (onlineGamesInfo is not { formatVersion: <= COMPATIBLE_GAMES_INFO_FORMAT_VERSION }
            || savedGamesInfo?.version >= onlineGamesInfo.version)
        {
            return savedGamesInfo;
        }

        if (savedGamesInfo is not null)
            ClearCacheDir();
        SaveLocalGamesInfo(onlineGamesInfo);
        return onlineGamesInfo;
    }

    /// <summary>A list that cannot be read counts as absent, so that the next online one replaces it.</summary>
    public GamesInfo? LoadLocalGamesInfo()
    {
        try
        {
            var path = FullPath(ListFileName);
            if (!files.Exists(path))
                return null;
            if (files.ReadText(path, LargestList) is { } json)
                return GamesInfo.Parse(json);
            Log.Error($"The promoted games' list '{path}' is ignored: it holds more than {LargestList} bytes.");
        }
        catch (IOException exception)
        {
            Log.Error($"The promoted games' list is ignored: {exception.Message}");
        }
        catch (JsonException)
        {
            // Replaced by the next online list, as one that is missing.
        }

        return null;
    }

    public void SaveLocalGamesInfo(GamesInfo list) => SaveJson(list.ToJson(), ListFileName);

    public void SaveJson(string json, string fileName) => TryWrite(() => files.WriteText(FullPath(fileName), json));

    public void ClearCacheDir() => files.EmptyFolder(cacheDir);

    /// <summary>Records the entry's icon file. Without one, the next start downloads it again.</summary>
    public void SetIcon(int gamesInfoIndex, string? fileName)
    {
        var entry = gamesInfo.games[gamesInfoIndex];
        (entry.cached, entry.local_file) = (fileName is not null, fileName ?? "");
        SaveLocalGamesInfo(gamesInfo);
    }

    [GeneratedRegex("[^a-zA-Z0-9]+")]
    private static partial Regex NotAlphanumeric();

    [GeneratedRegex(@"\A[^/\\:\0]+\z")]
    private static partial Regex PlainFileName();

    // A cache that cannot be written, such as a file in the folder's place, is told once; the list shows without it.
    private bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (IOException exception)
        {
            if (!_isUnwritableTold)
                Log.Error($"The promoted games cannot be kept in '{cacheDir}': {exception.Message}");
            _isUnwritableTold = true;
            return false;
        }
    }

    private IEnumerator<Wait> DownloadMissingData()
    {
        for (var i = 0; i < gamesInfo.gamesCount; i++)
        {
            if (IsAvailable(i))
            {
                iconReady?.Invoke(FullPath(gamesInfo.games[i].local_file));
                continue;
            }

            var entry = gamesInfo.games[i];
            foreach (var wait in DownloadToFile(entry.icon_url, BuildImageFileName(entry.bundle_id), i))
                yield return wait;
        }
    }

    private IEnumerable<Wait> DownloadToFile(string url, string fileName, int gamesInfoIndex)
    {
        using var download = http.Get(url);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error is { } error)
            Log.Error($"The icon from '{url}' is not downloaded: {error}");
        var isStored = download.Error is null && TryWrite(() => files.WriteBytes(FullPath(fileName), download.Body));
        SetIcon(gamesInfoIndex, isStored ? fileName : null);
        if (isStored)
            iconReady?.Invoke(FullPath(fileName));
    }
}
