using static Veltrop.Engine.Elements;

namespace Veltrop.Platform;

/// <summary>A slim house card along the bottom edge. It takes no input, so it steals no tap from the game.</summary>
internal static class AdBanner
{
    private const float Height = 30f;

    public static SceneObject Show(Overlays overlays, HouseAd ad)
    {
        var kit = overlays.Kit;
        var headline = kit.Line("", 17f, kit.Colors.Paper, Alignment.Left)
            .Sized(300f, Height).Pinned(Alignment.Left, 166f);
        var mark = kit.Line("", 15f, kit.Colors.Gold, Alignment.Right)
            .Sized(190f, Height).Pinned(Alignment.Right, -111f);
        var strip = Element("Strip", new Image { Color = kit.Colors.Ink.WithAlpha(0.9f) })
            .Sized(540f, Height).Pinned(Alignment.Bottom, 0f, Height / 2f).Holding(headline, mark);
        Translate();

        // It stays up while the player changes the language.
        return Overlays.Show("Banner", OverlayLayer.Banner, strip).With(new Poller(1f, Translate));

        void Translate()
        {
            headline.Require<Label>().Text = $"{ad.Icon} {overlays.Content.Translate(ad.Headline)}";
            mark.Require<Label>().Text = overlays.Content.Translate(OverlayTexts.AdMark);
        }
    }
}
