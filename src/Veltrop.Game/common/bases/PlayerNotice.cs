namespace Veltrop.Common;

/// <summary>
/// Something that the player is to be told once, as soon as a message can be shown. It may be raised from any thread.
/// </summary>
public abstract class PlayerNotice
{
    private bool _isDue;

    public bool IsDue => Volatile.Read(ref _isDue);

    /// <summary>
    /// Raised on the main thread once the message that took the notice has been on show for its whole time, so that
    /// what is stored of it can say that the player has seen it. A game quit while the message comes in or stands has
    /// not shown it, and the next start tells it again.
    /// </summary>
    public event Action? Seen;

    /// <summary>Whether the notice was due. It is due once for each time that it is raised.</summary>
    public bool Take() => Interlocked.Exchange(ref _isDue, false);

    /// <summary>Tells that the message that took the notice has been on show.</summary>
    public void MarkSeen() => Seen?.Invoke();

    internal void Raise() => Volatile.Write(ref _isDue, true);
}
