namespace Veltrop.Common;

/// <summary>
/// Whether the player is still to be told that another device has taken the cloud copy in this run. It is raised once
/// for each copy taken.
/// </summary>
public sealed class TakenOverNotice : PlayerNotice;
