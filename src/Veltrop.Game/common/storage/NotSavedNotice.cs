namespace Veltrop.Common;

/// <summary>
/// Whether the player is still to be told that progress could not be saved, and why. It is raised by the first save
/// of a run that fails, and again by the first that fails after one that succeeded.
/// </summary>
public sealed class NotSavedNotice : PlayerNotice
{
    private volatile bool _isFailing;
    private volatile bool _isSaving;

    /// <summary>Why the save failed that raised the notice last.</summary>
    public NotSavedCause Cause { get; private set; }

    /// <summary>Whether the last save failed. A save that fails after another is not told again.</summary>
    internal bool IsFailing => _isFailing;

    /// <summary>Whether a save has copied the store and not yet written it, so that whether it will is not known.</summary>
    internal bool IsSaving => _isSaving;

    /// <summary>The cause of a failed write, as the player is told it.</summary>
    public static NotSavedCause CauseOf(IOException exception) =>
        exception is SaveTooLargeException ? NotSavedCause.TooLarge : CauseOf(WriteFaults.Of(exception));

    internal void Begin() => _isSaving = true;

    internal void Fail(IOException exception) => Fail(CauseOf(exception));

    internal void Succeed() => (_isFailing, _isSaving) = (false, false);

    private static NotSavedCause CauseOf(WriteFault fault) => fault switch
    {
        WriteFault.Full => NotSavedCause.DiskFull,
        WriteFault.ReadOnly => NotSavedCause.ReadOnly,
        WriteFault.Denied => NotSavedCause.Denied,
        _ => NotSavedCause.Other,
    };

    private void Fail(NotSavedCause cause)
    {
        _isSaving = false;
        if (_isFailing)
            return;
        Cause = cause;
        _isFailing = true;
        Raise();
    }
}
