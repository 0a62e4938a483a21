namespace Veltrop;

/// <summary>Rewarded advertisements watched, as a currency.</summary>
[Unique]
public sealed class AdsWatchedComponent : IComponent
{
    public int value;
}
