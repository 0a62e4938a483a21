namespace Veltrop.Common;

/// <summary>
/// Whether the player is still to be told that saved progress could not be read and was kept aside, or that progress
/// could not be saved.
/// </summary>
public sealed class KeptAsideNotice
{
    private bool _isUnsavedDue;

    public bool IsDue { get; private set; }

    /// <summary>Whether a readable cloud copy has arrived, which the player may adopt instead.</summary>
    public bool HasCloudCopy { get; internal set; }

    /// <summary>Whether the notice was due. It is due once for each damage.</summary>
    public bool Take()
    {
        var wasDue = IsDue;
        IsDue = false;
        return wasDue;
    }

    internal void Raise() => IsDue = true;

    /// <summary>Whether the player is still to be told that progress could not be saved. Set from any thread.</summary>
    public bool IsUnsavedDue => Volatile.Read(ref _isUnsavedDue);

    /// <summary>Whether the notice that progress could not be saved was due.</summary>
    public bool TakeUnsaved() => Interlocked.Exchange(ref _isUnsavedDue, false);

    internal void RaiseUnsaved() => Volatile.Write(ref _isUnsavedDue, true);
}
