namespace Veltrop.Platform;

/// <summary>How an achievement is shown. The name and the description are codes of texts.</summary>
public sealed record AchievementInfo(string Id, string Icon, string Name, string Description);
