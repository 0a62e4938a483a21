using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmere;

/// <summary>
/// Chooses between the online and the cached list, and keeps the chosen one and its icons on disk. An icon is fetched
/// when it is asked for, one at a time, and each game whose icon was fetched, or failed to be, is then handed to
/// <paramref name="iconFetched"/> by its index.
/// </summary>
public sealed partial class GamesInfoDataCache(
    IFiles files, IDataFolder dataFolder, IHttpClient http, Action<int>? iconFetched = null)
{
    public const int COMPATIBLE_GAMES_INFO_FORMAT_VERSION = 100;

    /// <summary>In bytes: as large as a download of the list, and the list that the cache keeps, may be.</summary>
    public const int LargestList = 2 << 20;

    private const string ListFileName = "gamesInfo.json";

    public readonly string cacheDir = dataFolder.PathOf("crosspromocache");
    public GamesInfo gamesInfo = new();

    private bool _isUnwritableTold;
    private bool _isTooLargeTold;
    private Behaviour? _runner;
    private IWork? _writing;

    /// <summary>Whether an icon is being fetched.</summary>
    public bool IsFetching { get; private set; }

    public static string BuildImageFileName(string name) =>
        NotAlphanumeric().Replace(name, "").ToLowerInvariant() + ".jpg";

    /// <summary>Selects a list.</summary>
    /// <param name="json">The online list, or the empty text.</param>
    /// <param name="mb">Runs the downloads of the icons.</param>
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

        (gamesInfo, _runner) = (selected, mb);
        return true;
    }

    /// <summary>
    /// Whether the entry's icon can be fetched: only one with a web address is worth a request, a frame and a line
    /// when it fails.
    /// </summary>
    public bool HasIconAddress(int gamesInfoIndex) =>
        Uri.TryCreate(gamesInfo.games[gamesInfoIndex].icon_url, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https";

    /// <summary>Begins to download the entry's icon into the cache, unless another one is being fetched.</summary>
    public void FetchIcon(int gamesInfoIndex)
    {
        if (IsFetching || _runner is not { Owner.IsActive: true } runner)
            return;

        IsFetching = true;
        runner.StartSteps(Fetch(gamesInfoIndex));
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
            WriteBeside(() => SaveJson(json, ListFileName));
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

    // A write waits for the disk, so it is done beside the frames. Writes keep their order; letting go of the one
    // before keeps them from forming a chain in memory.
    private IWork WriteBeside(Action write)
    {
        var previous = _writing;
        return _writing = Runtime.Current.Workers.Start(() =>
        {
            previous?.Finish();
            previous = null;
            write();
        });
    }

    // The runner that goes inactive stops the download, and the next fetch may begin when it is active again.
    private IEnumerator<Wait> Fetch(int gamesInfoIndex)
    {
        var entry = gamesInfo.games[gamesInfoIndex];
        try
        {
            foreach (var wait in DownloadToFile(entry.icon_url, BuildImageFileName(entry.bundle_id), gamesInfoIndex))
                yield return wait;
        }
        finally
        {
            IsFetching = false;
        }

        iconFetched?.Invoke(gamesInfoIndex);
    }

    private IEnumerable<Wait> DownloadToFile(string url, string fileName, int gamesInfoIndex)
    {
        using var download = http.Get(url);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error is { } error)
            Log.Error($"The icon from '{url}' is not downloaded: {error}");
        var isStored = false;
        if (download.Error is null)
        {
            var body = download.Body;
            var writing = WriteBeside(() => isStored = TryWrite(() => files.WriteBytes(FullPath(fileName), body)));
            yield return Wait.Until(() => writing.IsDone);
        }

        SetIcon(gamesInfoIndex, isStored ? fileName : null);
    }
}
