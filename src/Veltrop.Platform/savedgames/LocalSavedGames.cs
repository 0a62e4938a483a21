using System.Collections.Concurrent;
using System.Text.Json;

namespace Veltrop.Platform;

/// <summary>Saved games as files in a folder, which several machines may share.</summary>
public sealed class LocalSavedGames : ISavedGames
{
    // What is known of a saved game besides its bytes takes a line; a larger file is not one that this wrote.
    public const int MaxInfoLength = 1 << 16;

    private readonly Runtime _runtime;
    private readonly IFiles _files;
    private readonly IDeviceIdentity _device;
    private readonly ConcurrentQueue<Action> _answers = new();
    private IWork? _latest;
    private bool _isClosing;

    /// <param name="device">Names this device's drafts, so that devices that share the folder never write each other's.</param>
    public LocalSavedGames(Runtime runtime, IFiles files, string folder, IDeviceIdentity device)
    {
        (_runtime, _files, _device, Folder) = (runtime, files, device, Path.GetFullPath(folder));
        runtime.Stopped += FinishCommits;
    }

    public string Folder { get; }

    /// <summary>While set, every request fails, as without a network.</summary>
    public bool IsOffline { get; set; }

    public bool IsOutOfReach { get; private set; }

    public bool IsFull { get; private set; }

    public void Open(string name, Action<SavedGame?> opened) => Request(() => ReadInfo(name), opened);

    public void Read(SavedGame game, int maxLength, Action<byte[]?> read) => Request(
        () => ReadData(game.Name, maxLength),
        bytes =>
        {
            if (!_isClosing)
                read(bytes);
        });

    public void Commit(SavedGame game, byte[] bytes, Action<bool>? committed = null, CommitCondition? condition = null)
    {
        // Read on the main thread: the identifier is made at its first use.
        var draftTag = _device.Id;
        Request(
            () =>
            {
                if (condition is not null && !MayCommit(DataPath(game.Name), condition))
                    return false;

                _files.WriteBytes(DataPath(game.Name), bytes, draftTag);
                _files.WriteBytes(InfoPath(game.Name), JsonSerializer.SerializeToUtf8Bytes(game), draftTag);
                return true;
            },
            succeeded => committed?.Invoke(succeeded));
    }

    /// <summary>
    /// Sees the requests through without further frames, so that the save made on quitting is not lost.
    /// </summary>
    internal void FinishCommits()
    {
        _isClosing = true;
        do
        {
            _latest?.Finish();
        }
        while (AnswerNext());
    }

    private string DataPath(string name) => Path.Combine(Folder, name);

    private string InfoPath(string name) => DataPath(name) + ".json";

    private byte[]? ReadData(string name, int maxLength)
    {
        if (!_files.Exists(DataPath(name)))
            return [];
        if (_files.ReadBytes(DataPath(name), maxLength) is { } bytes)
            return bytes;

        Log.Error($"The saved game '{name}' is ignored: it is larger than {maxLength} bytes.");
        return null;
    }

    // Runs in the commit's step. Another device may write between the read and the move, so what was moved is judged
    // again, and put back where it may not be replaced: the file kept is always one that its judge saw.
    private bool MayCommit(string path, CommitCondition condition)
    {
        var stored = ReadStored(path, condition.MaxLength);
        var verdict = condition.Judge(stored);
        if (verdict is not StoredVerdict.KeepAside)
            return verdict is StoredVerdict.Replace;

        var aside = _files.KeepAside(path, "unreadable");
        var moved = ReadStored(aside, condition.MaxLength);
        var isSame = moved is null ? stored is null : stored is not null && moved.AsSpan().SequenceEqual(stored);
        if (!isSame && condition.Judge(moved) is StoredVerdict.Refuse)
        {
            _files.Move(aside, path);
            return false;
        }

        Log.Error($"The saved game '{path}' cannot be used, so it is kept aside as '{aside}' before it is written.");
        return true;
    }

    // A copy that cannot be read is the condition's to judge, so this does not fail the commit.
    private byte[]? ReadStored(string path, int maxLength)
    {
        try
        {
            return _files.Exists(path) ? _files.ReadBytes(path, maxLength) : [];
        }
        catch (IOException)
        {
            return null;
        }
    }

    private SavedGame ReadInfo(string name)
    {
        var blank = new SavedGame(name, TimeSpan.Zero, "");
        try
        {
            // The name steers paths, so it is never taken from the file.
            return _files.Exists(InfoPath(name))
                && _files.ReadBytes(InfoPath(name), MaxInfoLength) is { } bytes
                && JsonSerializer.Deserialize<SavedGame>(bytes) is { } info
                && info.PlayedTime.TotalDays is >= 0 and < 100_000
                    ? new(name, info.PlayedTime, info.Description ?? "")
                    : blank;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return blank;
        }
    }

    private void Request<T>(Func<T> work, Action<T?> answer)
    {
        var previous = _latest;
        var isOffline = IsOffline;
        _latest = _runtime.Workers.Start(() =>
        {
            previous?.Finish();
            previous = null;
            var (result, isOutOfReach, isFull) = isOffline ? (default, true, false) : Attempt(work);
            _answers.Enqueue(() =>
            {
                (IsOutOfReach, IsFull) = (isOutOfReach, isFull);
                answer(result);
            });
            _runtime.Post(() => AnswerNext());
        });
    }

    private static (T? Result, bool IsOutOfReach, bool IsFull) Attempt<T>(Func<T> work)
    {
        try
        {
            return (work(), false, false);
        }
        catch (IOException exception)
        {
            Log.Error($"The saved games are out of reach: {exception.Message}");
            return (default, true, WriteFaults.Of(exception) is WriteFault.Full);
        }
    }

    private bool AnswerNext()
    {
        if (!_answers.TryDequeue(out var answer))
            return false;

        Log.Guard(answer);
        return true;
    }
}
