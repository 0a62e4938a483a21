namespace Veltrop.Platform;

/// <summary>The formats of advertisement, as masks.</summary>
[Flags]
public enum AdKinds
{
    None = 0,
    Interstitial = 3,
    Banner = 8,
    Rewarded = 128,
    All = Interstitial | Banner | Rewarded,
}
