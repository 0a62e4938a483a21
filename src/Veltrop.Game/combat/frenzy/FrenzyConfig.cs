namespace Veltrop;

/// <summary>How long a streak lasts and how high it goes.</summary>
public sealed class FrenzyConfig : Asset
{
    /// <summary>Seconds for which a kill keeps the streak alive.</summary>
    public float timeToLevel;

    public int maxLevel;
}
