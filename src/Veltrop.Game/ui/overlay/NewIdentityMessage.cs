namespace Veltrop.Ui;

/// <summary>
/// Tells the player once, in the menu, that this device has a new identifier, so that the cloud copy names another
/// device until the settings sync it again.
/// </summary>
public sealed class NewIdentityMessage : NoticeMessage<NewIdentityNotice>
{
    public const string NewIdentity = "sync.newIdentity";

    protected override string Code => NewIdentity;
}
