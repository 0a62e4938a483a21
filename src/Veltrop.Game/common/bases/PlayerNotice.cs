namespace Veltrop.Common;

/// <summary>
/// Something that the player is to be told once, as soon as a message can be shown. It may be raised from any thread.
/// </summary>
public abstract class PlayerNotice
{
    private bool _isDue;

    public bool IsDue => Volatile.Read(ref _isDue);

    /// <summary>Whether the notice was due. It is due once for each time that it is raised.</summary>
    public bool Take() => Interlocked.Exchange(ref _isDue, false);

    internal void Raise() => Volatile.Write(ref _isDue, true);
}
