/*
 * Supplies the settings that pace advertisements, the house cards shown from icons and text keys,
 * and the scene objects behind them. AddTo puts one provider beside its early initializer on a
 * scene object, then gives that same provider to the installer together with the design's
 * AdConfig. ServiceOverlays passes HouseAds on to the overlays.
 */
namespace Veltrop.Content;

/// <summary>How often advertisements come, and the house cards that stand in for them.</summary>
public static class Advertisements
{
    public static IReadOnlyList<HouseAd> HouseAds { get; } =
    [
        House("frenzy", Icons.Lightning, top: 0xFFB88C, bottom: 0x6B4FA8),
        House("skins", Icons.Shirt, top: 0x7FE0F0, bottom: 0x2F3F9E),
        House("honours", Icons.Trophy, top: 0x2A1F5C, bottom: 0xE86A9A),
    ];

    /// <summary>Mild: the master switch is on for the revive, and remote settings can turn on the rest.</summary>
    public static AdConfig Rules() => new()
    {
        adsForecedEnabled = true,
        minGamesBetweenIntestitials = 6,
        minTimeBetweenInterstitials = 300,
        initialTimeBeforeInterstitial = 300,
        noAdGamesAfterRewarded = 3,
        showFirstGameOverInterstitial = false,
        minSessionsForFirstGameOverInterstitial = 3,
        showStartupInterstitial = false,
        minSessionsForStartupInterstitial = 3,
        bannerEnabled = false,
        bannerMinRoundsRequired = 3,
    };

    public static void AddTo(Scene scene, Design design)
    {
        var provider = new MediationAdProvider { providerId = "house", MasterMixer = Mixing.Master };
        var starter = new MediationEarlyInitializer { android_appId = App.Identifier, ios_appId = App.Identifier };
        scene.Add(new SceneObject("Advertisements").With(starter, provider));
        scene.Install(new AdsInstaller { adConfig = design.Ads, provider = provider });
    }

    /// <summary>
    /// The name is part of both text keys: "skins" reads houseAd.skins.headline and
    /// houseAd.skins.body, so a renamed card needs its texts renamed too.
    /// </summary>
    private static HouseAd House(string name, string icon, uint top, uint bottom) =>
        new(icon, $"houseAd.{name}.headline", $"houseAd.{name}.body", Color.Hex(top), Color.Hex(bottom));
}
