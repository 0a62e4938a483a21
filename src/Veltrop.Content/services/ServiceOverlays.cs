namespace Veltrop.Content;

/// <summary>Gives the overlays of the device's services the game's font, colours, sounds and texts.</summary>
public static class ServiceOverlays
{
    private static readonly OverlayColors Colors = new(
        Paper: Color.White,
        Row: UiStyle.Well,
        Ink: Color.Hex(0x2A1F5C),
        Faint: Color.Hex(0x6F6496),
        Accent: Color.Hex(0x6B4FA8),
        Gold: UiStyle.Gold);

    /// <summary>The texts follow the language of the scene's localization service.</summary>
    public static void Dress(Scene scene) => scene.Container.Resolve<Overlays>().Content = new()
    {
        Font = Fonts.Text,
        Translate = code => scene.Container.Resolve<LocalizationService>().GetLocalizedText(code),
        Colors = Colors,
        Icons = new(Icons.Close, Icons.Check, Icons.Lock, Icons.Star, Icons.Trophy, Icons.Podium),
        ClickSound = UiSounds.Click,
        AchievementSound = UiSounds.Achievement,
        Achievements = Honours.AchievementInfos,
        Leaderboards = Honours.LeaderboardInfos,
        HouseAds = Advertisements.HouseAds,
    };
}
