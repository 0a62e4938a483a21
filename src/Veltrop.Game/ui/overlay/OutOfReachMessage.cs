namespace Veltrop.Ui;

/// <summary>
/// Tells the player, in the menu, that the cloud copy cannot be reached, read or written, so that progress is saved
/// on this device only; or that the cloud's disk is full, which is no fault of its reach.
/// </summary>
public sealed class OutOfReachMessage : NoticeMessage<OutOfReachNotice>
{
    public const string OutOfReach = "sync.outOfReach";
    public const string CloudFull = "sync.cloudFull";

    [Inject] private readonly CloudSaveService _cloudSave = null!;

    protected override string Code => _cloudSave.IsCloudFull ? CloudFull : OutOfReach;
}
