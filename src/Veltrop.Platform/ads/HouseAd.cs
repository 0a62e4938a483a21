namespace Veltrop.Platform;

/// <summary>A card that stands in for a paid advertisement, on a backdrop that blends between two colours.</summary>
public sealed record HouseAd(string Icon, string Headline, string Body, Color Top, Color Bottom);
