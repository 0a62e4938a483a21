namespace Veltrop.Ui;

/// <summary>
/// Tells the player once, in the menu, that another device has taken the cloud copy, so that this one saves its
/// progress only here until the settings sync it.
/// </summary>
public sealed class TakenOverMessage : NoticeMessage<TakenOverNotice>
{
    public const string TakenOver = "sync.takenOver";

    protected override string Code => TakenOver;
}
