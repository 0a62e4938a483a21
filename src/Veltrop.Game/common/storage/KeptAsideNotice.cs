namespace Veltrop.Common;

/// <summary>
/// Whether the player is still to be told that saved progress could not be read and was kept aside. It is raised once
/// for each damage.
/// </summary>
public sealed class KeptAsideNotice : PlayerNotice
{
    /// <summary>Whether a readable cloud copy has arrived, which the player may adopt instead.</summary>
    public bool HasCloudCopy { get; internal set; }

    /// <summary>Whether something that could not be read also could not be moved, and so still stands in the save's place.</summary>
    public bool IsStuck { get; internal set; }
}
