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
    private bool _initSuccess;

    public CrossPromo(IFiles files, IDataFolder dataFolder, IHttpClient http, IAddressOpener opener)
    {
        (_http, _opener, _view) = (http, opener, new(files, Refused));
        _dataCache = new(files, dataFolder, http, IconReady);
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
    /// Shows the next game whose icon is there and is a picture, which was decoded ahead, and begins to decode the one
    /// after it. An icon that is still being decoded waits its turn, and the game on show stays.
    /// </summary>
    public void Refresh()
    {
        if (!_initSuccess)
            return;

        if (_nextGame == NoGame || !IsShowable(_nextGame))
            PrepareNext();
        if (_nextGame == NoGame)
        {
            _activeGame = NoGame;
        }
        else if (!_view.IsDecoding(IconPath(_nextGame)) && _view.UpdateImage(IconPath(_nextGame)))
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

    private bool IsShowable(int game) =>
        _dataCache.gamesInfo.games[game].bundle_id != _hostBundleId && _dataCache.IsAvailable(game);

    // Icons come in the order of the list, so one that comes sooner after the shown game than the next one takes its
    // place, as the next game would be chosen now.
    private void IconReady(int game)
    {
        var count = _dataCache.gamesInfo.gamesCount;
        int StepsTo(int other) => (other - _activeGame - 1 + count) % count;
        if (IsShowable(game) && (_nextGame == NoGame || StepsTo(game) < StepsTo(_nextGame)))
            Prepare(game);
    }

    private void PrepareNext()
    {
        var next = NextGame(_activeGame);
        if (next == NoGame)
            _nextGame = NoGame;
        else
            Prepare(next);
    }

    private void Prepare(int game)
    {
        _nextGame = game;
        _view.Prepare(IconPath(game));
    }

    /// <summary>The first game after the given one, round the list, that is not this one and whose icon is there.</summary>
    private int NextGame(int after)
    {
        var count = _dataCache.gamesInfo.gamesCount;
        for (var steps = 1; steps <= count; steps++)
        {
            if (IsShowable((after + steps) % count))
                return (after + steps) % count;
        }

        return NoGame;
    }

    // A refused icon is downloaded again at the next start, and the game after it is decoded in its place.
    private void Refused(string iconPath, string reason)
    {
        var games = _dataCache.gamesInfo.games;
        var game = Array.FindIndex(games, entry => entry.cached && _dataCache.FullPath(entry.local_file) == iconPath);
        Log.Error($"The icon from '{(game == NoGame ? iconPath : games[game].icon_url)}' is not shown: {reason}.");
        if (game == NoGame)
            return;

        _dataCache.SetIcon(game, null);
        if (game == _nextGame)
            PrepareNext();
    }
}
