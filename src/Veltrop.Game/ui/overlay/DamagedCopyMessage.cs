namespace Veltrop.Ui;

/// <summary>
/// Tells the player once, in the menu, that the cloud copy found at the start cannot be read, so that this device
/// keeps its progress here until the settings replace the copy or the player adopts a good one.
/// </summary>
public sealed class DamagedCopyMessage : NoticeMessage<DamagedCopyNotice>
{
    public const string Damaged = "sync.damaged";

    protected override string Code => Damaged;
}
