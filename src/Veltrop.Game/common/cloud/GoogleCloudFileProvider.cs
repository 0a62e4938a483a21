using System.Text;

namespace Veltrop.Common;

/// <summary>
/// Keeps the cloud copy as a saved game of the platform's game service, while the player is signed in.
/// </summary>
public sealed class GoogleCloudFileProvider : ICloudFileProvider, IDisposable
{
    private const string SavedGameName = EncryptedFileStorage.cloudFileName;

    [Inject] private readonly ISavedGames _savedGames = null!;

    private GameCenterManager? _gameCenterManager;
    private bool _isDownloaded;
    private bool _isTimeout;
    private bool _isFull;

    public event Action<string?>? OnCloudLoaded;

    public event Action<bool>? OnCloudReached;

    /// <summary>Nobody waits for an upload, so none is reported.</summary>
    public event Action? OnCloudSaved
    {
        add { }
        remove { }
    }

    private bool IsSignedIn => _gameCenterManager?.IsUserAuthenticated() == true;

    [Inject]
    public void Init(GameCenterManager gameCenterManager)
    {
        _gameCenterManager = gameCenterManager;
        if (IsSignedIn)
            Load();
        else
            AndroidGameCenterManager.OnAuthenticated += Load;
    }

    public void Load() => Open(game => _savedGames.Read(game, SaveFile.MaxLength, bytes =>
    {
        _isDownloaded |= bytes is not null;
        _isTimeout = bytes is null && _savedGames.IsOutOfReach;
        _isFull = _savedGames.IsFull;
        OnCloudReached?.Invoke(!_isTimeout);
        OnCloudLoaded?.Invoke(bytes is null ? null : Util.FromBytes(bytes));
    }));

    public void Save(
        string contents, Func<string?, StoredVerdict>? judge = null, Action? refused = null, Action? written = null)
    {
        // Written on the saved games' worker before the answer is posted, and read in the answer.
        var isRefused = false;
        var condition = judge is null ? null : new CommitCondition(SaveFile.MaxLength, stored =>
        {
            var verdict = judge(stored is null ? null : Util.FromBytes(stored));
            isRefused = verdict is StoredVerdict.Refuse;
            return verdict;
        });
        Open(game => _savedGames.Commit(
            game with
            {
                PlayedTime = game.PlayedTime + TimeSpan.FromSeconds((long)Time.Real),
                Description = $"Saved Game at {Time.LocalNow}",
            },
            Encoding.UTF8.GetBytes(contents),
            isWritten =>
            {
                _isFull = _savedGames.IsFull;
                OnCloudReached?.Invoke(isWritten || isRefused);
                if (isRefused)
                    refused?.Invoke();
                else if (isWritten)
                    written?.Invoke();
            },
            condition));
    }

    public bool IsTimeout() => _isTimeout;

    public bool IsDownloaded() => _isDownloaded;

    public bool IsFull() => _isFull;

    /// <summary>
    /// Stops listening. Uploads still go through, since the store makes its last one as the scene closes.
    /// </summary>
    public void Dispose() => AndroidGameCenterManager.OnAuthenticated -= Load;

    private void Open(Action<SavedGame> opened)
    {
        if (!IsSignedIn)
            return;

        _savedGames.Open(SavedGameName, game =>
        {
            if (game is not null)
                opened(game);
        });
    }
}
