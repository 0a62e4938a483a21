namespace Veltrop.Common;

/// <summary>Why progress could not be saved, as the player is told it.</summary>
public enum NotSavedCause
{
    /// <summary>The save would have grown larger than a read takes.</summary>
    TooLarge,
    DiskFull,
    ReadOnly,

    /// <summary>The player may not write in the data folder.</summary>
    Denied,

    /// <summary>The disk failed, or something in the data folder stands in the way.</summary>
    Other,
}
