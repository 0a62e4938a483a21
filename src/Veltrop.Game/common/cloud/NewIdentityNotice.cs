namespace Veltrop.Common;

/// <summary>
/// Whether the player is still to be told that this device has a new identifier, so that the cloud copy, which it
/// owned by the old one, now names another device.
/// </summary>
public sealed class NewIdentityNotice : PlayerNotice;
