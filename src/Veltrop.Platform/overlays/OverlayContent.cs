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

    public SoundClip? ClickSound { get; init; }
    public SoundClip? AchievementSound { get; init; }

    public IReadOnlyList<AchievementInfo> Achievements { get; init; } = [];

    public IReadOnlyList<LeaderboardInfo> Leaderboards { get; init; } = [];

    /// <summary>Shown in turn. There must be at least one.</summary>
    public IReadOnlyList<HouseAd> HouseAds { get; init; } = [new("", "", "", Color.Black, Color.Black)];
}
