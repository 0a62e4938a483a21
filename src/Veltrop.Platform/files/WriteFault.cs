namespace Veltrop.Platform;

/// <summary>Why the disk refused a write, in the terms that a player can act on.</summary>
public enum WriteFault
{
    /// <summary>Anything else: the disk failed, or what stands at the path is in the way.</summary>
    Other,

    /// <summary>The disk, or the user's share of it, has no room left.</summary>
    Full,

    /// <summary>The disk is mounted read-only.</summary>
    ReadOnly,

    /// <summary>The user may not write there.</summary>
    Denied,
}
