namespace Veltrop.Common;

/// <summary>
/// Whether the player is still to be told that progress could not be saved, since the save would have grown larger
/// than a read takes. It is raised once in a run.
/// </summary>
public sealed class NotSavedNotice : PlayerNotice;
