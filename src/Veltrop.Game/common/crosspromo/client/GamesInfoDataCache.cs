using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmere;

/// <summary>
/// Chooses between the online and the cached list, and keeps the chosen one and its icons on disk. Each game whose icon
/// is there, from the cache or downloaded, is handed to <paramref name="iconReady"/> by its index.
/// </summary>
public sealed partial class GamesInfoDataCache(
    IFiles files, IDataFolder dataFolder, IHttpClient http, Action<int>? iconReady = null)
{
    public const int COMPATIBLE_GAMES_INFO_FORMAT_VERSION = 100;

    /// <summary>In bytes: as large as a download of the list may be.</summary>
    public const int LargestList = 2 << 20;

    private const string ListFileName = "gamesInfo.json";

    public readonly string cacheDir = dataFolder.PathOf("crosspromocache");
    public GamesInfo gamesInfo = new();

    private bool _isUnwritableTold;
    private bool _isTooLargeTold;

    public static string BuildImageFileName(string name) =>
        NotAlphanumeric().Replace(name, "").ToLowerInvariant() + ".jpg";

    /// <summary>Selects a list and starts to download its missing icons.</summary>
    /// <param name="json">The online list, or the empty text.</param>
    /// <param name="mb">Runs the downloads.</param>
    /// <param name="address">Where the online list comes from, for what is said of it.</param>
    /// <returns>Whether there is a list.</returns>
    /// <exception cref="JsonException">The online list cannot be read.</exception>
    public bool Init(string json, Behaviour mb, string address = "")
    {
        var online = json.Length > 0 ? GamesInfo.Parse(json) : null;
        if (online is { IsCut: true })
        {
            Log.Error($"The promoted games' list from '{address}' counts more than {GamesInfo.MostGames} games: only"
                + $" the first {GamesInfo.MostGames} are promoted.");
        }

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
        catch (JsonException exception)
        {
            // Replaced by the next online list, as one that is missing.
            Log.Error($"The promoted games' list '{FullPath(ListFileName)}' is ignored: {exception.Message}.");
        }

        return null;
    }

    /// <summary>Writes the list, unless it has grown past what the next start reads, which is told once.</summary>
    public void SaveLocalGamesInfo(GamesInfo list)
    {
        var json = list.ToJson();
        if (Encoding.UTF8.GetByteCount(json) <= LargestList)
        {
            SaveJson(json, ListFileName);
            return;
        }

        if (!_isTooLargeTold)
        {
            Log.Error($"The promoted games' list is not kept in '{FullPath(ListFileName)}': it would hold more than"
                + $" {LargestList >> 20} MB.");
        }

        _isTooLargeTold = true;
    }

    public void SaveJson(string json, string fileName) => TryWrite(() => files.WriteText(FullPath(fileName), json));

    public void ClearCacheDir() => files.EmptyFolder(cacheDir);

    /// <summary>
    /// Records the entry's icon file, and writes the list if that changed it. Without one, the next start downloads the
    /// icon again.
    /// </summary>
    public void SetIcon(int gamesInfoIndex, string? fileName)
    {
        var entry = gamesInfo.games[gamesInfoIndex];
        if ((entry.cached, entry.local_file) == (fileName is not null, fileName ?? ""))
            return;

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

    // Only an entry with a web address for its icon is worth a request, a frame and a line when it fails.
    private IEnumerator<Wait> DownloadMissingData()
    {
        for (var i = 0; i < gamesInfo.gamesCount; i++)
        {
            var entry = gamesInfo.games[i];
            if (IsAvailable(i))
            {
                iconReady?.Invoke(i);
            }
            else if (IsWebAddress(entry.icon_url))
            {
                foreach (var wait in DownloadToFile(entry.icon_url, BuildImageFileName(entry.bundle_id), i))
                    yield return wait;
            }
        }
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private IEnumerable<Wait> DownloadToFile(string url, string fileName, int gamesInfoIndex)
    {
        using var download = http.Get(url);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error is { } error)
            Log.Error($"The icon from '{url}' is not downloaded: {error}");
        var isStored = download.Error is null && TryWrite(() => files.WriteBytes(FullPath(fileName), download.Body));
        SetIcon(gamesInfoIndex, isStored ? fileName : null);
        if (isStored)
            iconReady?.Invoke(gamesInfoIndex);
    }
}
