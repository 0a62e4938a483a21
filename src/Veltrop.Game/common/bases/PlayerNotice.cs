namespace Veltrop.Common;

/// <summary>Something that the player is to be told once, as soon as a message can be shown.</summary>
public abstract class PlayerNotice
{
    public bool IsDue { get; private set; }

    /// <summary>Whether the notice was due. It is due once for each time that it is raised.</summary>
    public bool Take()
    {
        var wasDue = IsDue;
        IsDue = false;
        return wasDue;
    }

    internal void Raise() => IsDue = true;
}
