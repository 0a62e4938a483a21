namespace Veltrop.Common;

/// <summary>Whether the player is still to be told that saved progress could not be read and was kept aside.</summary>
public sealed class KeptAsideNotice
{
    public bool IsDue { get; private set; }

    /// <summary>Whether a readable cloud copy has arrived, which the player may adopt instead.</summary>
    public bool HasCloudCopy { get; internal set; }

    /// <summary>Whether the notice was due. It is due once for each damage.</summary>
    public bool Take()
    {
        var wasDue = IsDue;
        IsDue = false;
        return wasDue;
    }

    internal void Raise() => IsDue = true;
}
