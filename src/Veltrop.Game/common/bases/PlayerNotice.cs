namespace Veltrop.Common;

/// <summary>
/// Something that the player is to be told once, as soon as a message can be shown. It may be raised from any thread.
/// </summary>
public abstract class PlayerNotice
{
    private bool _isDue;

    public bool IsDue => Volatile.Read(ref _isDue);

    /// <summary>
    /// Raised on the main thread when a message takes the notice to show it, so that what is stored of it can say
    /// that the player has seen it.
    /// </summary>
    public event Action? Seen;

    /// <summary>Whether the notice was due. It is due once for each time that it is raised.</summary>
    public bool Take()
    {
        if (!Interlocked.Exchange(ref _isDue, false))
            return false;

        Seen?.Invoke();
        return true;
    }

    internal void Raise() => Volatile.Write(ref _isDue, true);
}
