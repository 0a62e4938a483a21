namespace Veltrop.Ui;

/// <summary>Tells the player once, in the menu, that progress could not be saved.</summary>
public sealed class NotSavedMessage : NoticeMessage<NotSavedNotice>
{
    public const string NotSaved = "save.notSaved";

    protected override string Code => NotSaved;
}
