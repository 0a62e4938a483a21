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
    private int _nextGame = NoGame;
    private bool[] _givenUp = [];
    private bool _initSuccess;

    public CrossPromo(IFiles files, IDataFolder dataFolder, IHttpClient http, IAddressOpener opener)
    {
        (_http, _opener, _view) = (http, opener, new(files, Refused));
        _dataCache = new(files, dataFolder, http, Fetched);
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
    /// Shows the next game whose icon is there and is a picture, which was fetched and decoded ahead, and begins to
    /// fetch and decode the one after it. An icon that is still on its way waits its turn, and the game on show stays.
    /// </summary>
    public void Refresh()
    {
        if (!_initSuccess)
            return;

        if (_nextGame == NoGame || !IsPromotable(_nextGame))
            PrepareNext();
        else if (!_dataCache.IsAvailable(_nextGame))
            _dataCache.FetchIcon(_nextGame);

        if (_nextGame == NoGame)
        {
            _activeGame = NoGame;
        }
        else if (_dataCache.IsAvailable(_nextGame) && !_view.IsDecoding(IconPath(_nextGame))
            && _view.UpdateImage(IconPath(_nextGame)))
        {
            _activeGame = _nextGame;
            PrepareNext();
        }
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
        PostInit(Encoding.UTF8.GetString(download.Body), address, runner);
    }

    private void PostInit(string gamesJson, string address, Behaviour runner)
    {
        try
        {
            _initSuccess = _dataCache.Init(gamesJson, runner, address);
            _givenUp = new bool[_dataCache.gamesInfo.gamesCount];
            PrepareNext();
        }
        catch (JsonException exception)
        {
            Log.Error($"The promoted games' list from '{address}' is not read: {exception.Message}.");
        }
        catch (Exception exception)
        {
            LeaveOut(exception);
        }
    }

    private static void LeaveOut(Exception exception) =>
        Log.Error($"No games are promoted in this run: {exception.Message}");

    private string IconPath(int game) => _dataCache.FullPath(_dataCache.gamesInfo.games[game].local_file);

    /// <summary>
    /// Whether the game can be shown: it is not this one, and its icon is there, or may be fetched since it neither
    /// failed to come nor was refused in this run.
    /// </summary>
    private bool IsPromotable(int game) =>
        _dataCache.gamesInfo.games[game].bundle_id != _hostBundleId
        && (_dataCache.IsAvailable(game) || (!_givenUp[game] && _dataCache.HasIconAddress(game)));

    /// <summary>Chooses the game after the one on show, and fetches or decodes its icon, whichever it lacks.</summary>
    private void PrepareNext()
    {
        _nextGame = NextGame(_activeGame);
        if (_nextGame == NoGame)
            return;

        if (_dataCache.IsAvailable(_nextGame))
            _view.Prepare(IconPath(_nextGame));
        else
            _dataCache.FetchIcon(_nextGame);
    }

    private void Fetched(int game)
    {
        if (!_dataCache.IsAvailable(game))
            _givenUp[game] = true;
        PrepareNext();
    }

    /// <summary>The first game after the given one, round the list, that can be shown.</summary>
    private int NextGame(int after)
    {
        var count = _dataCache.gamesInfo.gamesCount;
        for (var steps = 1; steps <= count; steps++)
        {
            if (IsPromotable((after + steps) % count))
                return (after + steps) % count;
        }

        return NoGame;
    }

    // A refused icon is downloaded again at the next start, and the game after it is fetched in its place.
    private void Refused(string iconPath, string reason)
    {
        var games = _dataCache.gamesInfo.games;
        var game = Array.FindIndex(games, entry => entry.cached && _dataCache.FullPath(entry.local_file) == iconPath);
        Log.Error($"The icon from '{(game == NoGame ? iconPath : games[game].icon_url)}' is not shown: {reason}.");
        if (game == NoGame)
            return;

        _dataCache.SetIcon(game, null);
        _givenUp[game] = true;
        if (game == _nextGame)
            PrepareNext();
    }
}
