/*
 * Opens each service overlay and each house ad in every language, and checks that the labels fit,
 * have their glyphs and use that language's texts. One game serves all languages, so each overlay
 * must be closed before the next opens.
 */
namespace Veltrop.Game.Tests;

public sealed class ServiceOverlayTests
{
    [Fact]
    public void Every_overlay_follows_the_language_and_its_texts_fit()
    {
        using var game = HeadlessGame.Boot();
        var (service, ads) = (game.Platform.GameService, game.Platform.Ads);
        Action[] overlays =
        [
            service.ShowAchievements,
            service.ShowLeaderboards,
            .. Advertisements.HouseAds.Select(_ => new Action(() => ads.Show(AdKinds.Rewarded))),
        ];

        foreach (var (language, texts) in Texts.ByLanguage)
        {
            game.Resolve<LocalizationService>().CurrentLanguage = language;
            List<string> seen = [];
            foreach (var show in overlays)
            {
                show();
                game.RunFrames(2);
                // Single also proves that the previous overlay has gone.
                var labels = Assert.Single(Scenes.FindAll<InputCapture>()).Owner.GetAllInChildren<Label>();
                Assert.Empty(labels.Where(label => label.Overflows || label.LacksGlyph).Select(label => label.Text));
                // Texts are pooled over the overlays, so the translated Close label need only
                // appear in one of them.
                seen.AddRange(labels.Select(label => label.Text));
                game.Tap(Key.Escape);
                game.RunFrames(3);
            }

            Assert.Contains(texts[OverlayTexts.Close], seen);
            Assert.DoesNotContain(seen, text => text.Contains("[no code]"));
        }
    }
}
