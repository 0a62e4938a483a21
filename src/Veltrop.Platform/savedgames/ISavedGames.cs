namespace Veltrop.Platform;

/// <summary>
/// Named saves that follow the player from device to device. Requests are served in order, and each is answered on
/// the main thread in a later frame.
/// </summary>
public interface ISavedGames
{
    /// <summary>
    /// Whether the request being answered failed because its folder could not be reached, or the network was gone.
    /// Valid only within an answer.
    /// </summary>
    bool IsOutOfReach { get; }

    /// <summary>
    /// Whether the request being answered failed because the disk that holds the folder is full: reached, but not
    /// written. Valid only within an answer.
    /// </summary>
    bool IsFull { get; }

    /// <summary>
    /// Opens a saved game, which need not exist yet, and answers null on failure. No cache is consulted, and of
    /// conflicting versions the one that was there first counts.
    /// </summary>
    void Open(string name, Action<SavedGame?> opened);

    /// <summary>
    /// Answers null on failure, and no bytes for a saved game that was never committed. One of more than
    /// <paramref name="maxLength"/> bytes is a failure, and is not read.
    /// </summary>
    void Read(SavedGame game, int maxLength, Action<byte[]?> read);

    /// <summary>
    /// Stores the bytes, together with the played time and description that the game carries. A
    /// <paramref name="condition"/> is asked right before the write, in the same step, so that no other request of this
    /// process comes between; unless it agrees nothing is written, and the answer is false.
    /// </summary>
    void Commit(SavedGame game, byte[] bytes, Action<bool>? committed = null, CommitCondition? condition = null);
}
