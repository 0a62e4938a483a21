namespace Veltrop.Common;

/// <summary>
/// Whether the player is still to be told that the cloud copy cannot be reached, read or written, so that the
/// progress is saved on this device only. It is raised each time that the cloud is lost.
/// </summary>
public sealed class OutOfReachNotice : PlayerNotice;
