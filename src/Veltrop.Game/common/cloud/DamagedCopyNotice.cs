namespace Veltrop.Common;

/// <summary>
/// Whether the player is still to be told that the cloud copy found at the start cannot be read, so that this device
/// keeps its progress to itself until the player chooses.
/// </summary>
public sealed class DamagedCopyNotice : PlayerNotice;
