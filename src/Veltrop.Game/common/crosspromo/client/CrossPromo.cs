using System.Text;
using System.Text.Json;

namespace Quillmere;

/// <summary>Fetches the maker's other games, shows their icons in turn, and opens the shown one's page.</summary>
public sealed class CrossPromo
{
    private const int NoGame = -1;

    private readonly IHttpClient _http;
    private readonly IAddressOpener _opener;
    private readonly GamesInfoDataCache _dataCache;
    private readonly View _view;
    private string _hostBundleId = "";
    private int _activeGame = NoGame;
    private bool _initSuccess;

    public CrossPromo(IFiles files, IDataFolder dataFolder, IHttpClient http, IAddressOpener opener)
    {
        (_http, _opener, _view) = (http, opener, new(files, Refused));
        _dataCache = new(files, dataFolder, http, _view.Prepare);
    }

    private GameEntry ActiveEntry => _dataCache.gamesInfo.games[_activeGame];

    /// <summary>
    /// The requests run on the parent's first behaviour, and stop when that object goes inactive. Whatever goes wrong
    /// leaves the promotion out of this run and the game as it was.
    /// </summary>
    public void Init(
        string apiBaseUrl, string bundleId, SceneObject? parentObj, SceneObject? viewObj, SceneObject? background)
    {
        try
        {
            _hostBundleId = GetBundleId(bundleId);
            _view.Init(parentObj, viewObj, background);
            if (DetectOS() is { } os && parentObj is { IsActive: true } && parentObj.Get<Behaviour>() is { } runner)
                runner.StartSteps(FetchList($"{apiBaseUrl}?platform={os}", runner));
        }
        catch (Exception exception)
        {
            LeaveOut(exception);
        }
    }

    /// <summary>
    /// Shows the next game whose icon is there and is a picture. An icon that is still being decoded waits its turn.
    /// </summary>
    public void Refresh()
    {
        while (_initSuccess && NextGame() && !_view.UpdateImage(_dataCache.FullPath(ActiveEntry.local_file)))
            _dataCache.SetIcon(_activeGame, null);
    }

    public void OnClick()
    {
        if (_initSuccess && _activeGame != NoGame)
            _opener.Open(ActiveEntry.url);
    }

    private static string GetBundleId(string bundleId) => bundleId.Length > 0 ? bundleId : App.Identifier;

    private static string? DetectOS() => App.Device.Platform switch
    {
        PlatformKind.IPhone or PlatformKind.MacEditor or PlatformKind.WindowsEditor => "ios",
        PlatformKind.Android => "droid",
        _ => null,
    };

    private IEnumerator<Wait> FetchList(string address, Behaviour runner)
    {
        using var download = _http.Get(address);
        yield return Wait.Until(() => download.IsDone);

        // Without a host, the address fails by design: nothing leaves the machine.
        if (download.Error is { } error && Uri.IsWellFormedUriString(address, UriKind.Absolute))
            Log.Error($"The promoted games' list from '{address}' is not downloaded: {error}");
        PostInit(Encoding.UTF8.GetString(download.Body), runner);
    }

    private void PostInit(string gamesJson, Behaviour runner)
    {
        try
        {
            _initSuccess = _dataCache.Init(gamesJson, runner);
        }
        catch (Exception exception)
        {
            LeaveOut(exception);
        }
    }

    private static void LeaveOut(Exception exception) =>
        Log.Info($"No games are promoted in this run: {exception.Message}");

    private void Refused(string iconPath, string reason)
    {
        var entry = _dataCache.gamesInfo.games.FirstOrDefault(game => _dataCache.FullPath(game.local_file) == iconPath);
        Log.Error($"The icon from '{entry?.icon_url ?? iconPath}' is not shown: {reason}.");
    }

    private bool NextGame()
    {
        var count = _dataCache.gamesInfo.gamesCount;
        for (var tries = 0; tries < count; tries++)
        {
            _activeGame = (_activeGame + 1) % count;
            if (_dataCache.IsAvailable(_activeGame) && ActiveEntry.bundle_id != _hostBundleId
                && !_view.IsDecoding(_dataCache.FullPath(ActiveEntry.local_file)))
                return true;
        }

        _activeGame = NoGame;
        return false;
    }
}
