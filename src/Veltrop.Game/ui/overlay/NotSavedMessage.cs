namespace Veltrop.Ui;

/// <summary>
/// Tells the player in the menu, with its cause, that progress could not be saved: once in a run, and again when saving
/// fails after it had worked.
/// </summary>
public sealed class NotSavedMessage : NoticeMessage<NotSavedNotice>
{
    public const string NotSaved = "save.notSaved";
    public const string NotSavedFull = "save.notSavedFull";
    public const string NotSavedReadOnly = "save.notSavedReadOnly";
    public const string NotSavedDenied = "save.notSavedDenied";
    public const string NotSavedOther = "save.notSavedOther";

    /// <summary>Each cause's text. That of a save too large to read back kept its code when the others came.</summary>
    public static string CodeOf(NotSavedCause cause) => cause switch
    {
        NotSavedCause.TooLarge => NotSaved,
        NotSavedCause.DiskFull => NotSavedFull,
        NotSavedCause.ReadOnly => NotSavedReadOnly,
        NotSavedCause.Denied => NotSavedDenied,
        _ => NotSavedOther,
    };

    protected override string Code => CodeOf(Notice.Cause);
}
