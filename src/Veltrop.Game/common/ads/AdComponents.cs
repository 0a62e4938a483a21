namespace Veltrop;

/// <summary>An advertisement of the type has loaded.</summary>
public sealed class AdReadyComponent : IComponent
{
    public AdProvider.AdType adType;
}

/// <summary>An advertisement of the type is playing.</summary>
public sealed class AdStartComponent : IComponent
{
    public AdProvider.AdType adType;
}

/// <summary>One ended advertisement; the duration is in seconds of real time.</summary>
public sealed class AdEndDataComponent : IComponent
{
    public string id = null!;
    public AdProvider.AdType type;
    public AdProvider.AdStatus status;
    public string placement = null!;
    public float duration;
}

[Unique]
public sealed class FirstBannerShawnComponent : IComponent;

public sealed class RewardedAdWatchedComponent : IComponent
{
    public string placement = null!;
}
