namespace Veltrop.Ui;

/// <summary>
/// Tells the player, in the menu, that the cloud copy cannot be reached, read or written, so that progress is saved
/// on this device only.
/// </summary>
public sealed class OutOfReachMessage : NoticeMessage<OutOfReachNotice>
{
    public const string OutOfReach = "sync.outOfReach";

    protected override string Code => OutOfReach;
}
