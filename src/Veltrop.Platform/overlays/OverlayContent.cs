namespace Veltrop.Platform;

/// <summary>
/// All that the services' overlays show, given by the application. Icons are texts in the font;
/// every other text is a code for <see cref="Translate"/>.
/// </summary>
public sealed record OverlayContent
{
    public Font? Font { get; init; }

    /// <summary>A code's text in the current language. It must know the <see cref="OverlayTexts"/>.</summary>
    public Func<string, string> Translate { get; init; } = code => code;

    public OverlayColors Colors { get; init; }

    public OverlayIcons Icons { get; init; } = new("x", "v", "#", "*", "*", "*");

    public IReadOnlyList<AchievementInfo> Achievements { get; init; } = [];

    public IReadOnlyList<LeaderboardInfo> Leaderboards { get; init; } = [];

    /// <summary>Shown in turn. There must be at least one.</summary>
    public IReadOnlyList<HouseAd> HouseAds { get; init; } = [new("", "", "", Color.Black, Color.Black)];
}

/// <param name="Paper">Panels, and text on colour.</param>
/// <param name="Row">A row on a panel.</param>
/// <param name="Ink">Text on a panel, shadows and the veil over the game.</param>
/// <param name="Faint">Lesser text, and what is not earned yet.</param>
/// <param name="Accent">Headers and main buttons.</param>
/// <param name="Gold">What is earned.</param>
public readonly record struct OverlayColors(Color Paper, Color Row, Color Ink, Color Faint, Color Accent, Color Gold);

public sealed record OverlayIcons(string Close, string Check, string Lock, string Star, string Trophy, string Podium);

public sealed record AchievementInfo(string Id, string Icon, string Name, string Description);

public sealed record LeaderboardInfo(string Id, string Icon, string Name);

/// <summary>A card that stands in for a paid advertisement, on a backdrop that blends between two colours.</summary>
public sealed record HouseAd(string Icon, string Headline, string Body, Color Top, Color Bottom);
