/*
 * Opens the platform's own overlays, which are achievements, leaderboards and advertisement cards,
 * on top of a booted game and checks their texts, sounds and closing. Each test boots its own game
 * and disposes of it at the end. An open overlay is found through its InputCapture, and Escape, a
 * click or its Close button takes it away.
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
                // Exactly one InputCapture may exist, so this also fails if the previous overlay
                // outlived its Escape and the three frames after it.
                var labels = Assert.Single(Scenes.FindAll<InputCapture>()).Owner.GetAllInChildren<Label>();
                Assert.Empty(labels.Where(label => label.Overflows || label.LacksGlyph).Select(label => label.Text));
                seen.AddRange(labels.Select(label => label.Text));
                game.Tap(Key.Escape);
                game.RunFrames(3);
            }

            Assert.Contains(texts[OverlayTexts.Close], seen);
            Assert.DoesNotContain(seen, text => text.Contains("[no code]"));
        }
    }

    [Fact]
    public void Overlays_sound_through_the_effects_of_the_running_game()
    {
        using var game = HeadlessGame.Boot();
        var service = game.Platform.GameService;
        service.ShowAchievements();
        game.RestartToMenu();
        game.Run(2f);
        // The list is taken before the presses but compared at the end, so it has to keep filling
        // as clips play.
        var clips = game.ListClips();

        game.Press("Close");
        service.ShowLeaderboards();
        game.Click(new(5f, 480f));
        service.ReportProgress("days7", 100);
        // From here on the effects are off, so opening and closing the leaderboards once more may
        // add no clip.
        game.Resolve<SfxService>().IsEnabled = false;
        service.ShowLeaderboards();
        game.Tap(Key.Escape);

        Assert.Equal([UiSounds.Click, UiSounds.Click, UiSounds.Achievement], clips);
        Assert.False(service.IsScreenShown);
    }

    [Fact]
    public void The_close_button_of_a_card_shrinks_and_is_heard_although_the_card_mutes_the_game()
    {
        using var game = HeadlessGame.Boot();
        // With the music off, the peaks measured below can be put down to the button: near silence
        // while the key is held, a sound once it is released.
        game.Resolve<SoundsService>().MusicIsEnabled = false;
        game.Resolve<IAdService>().ShowRewardedAd("Revive");
        game.Record(3f);
        var button = Assert.Single(Scenes.FindAll<InputCapture>()).Owner.GetInChildren<Button>()!;

        game.Host.Input.KeyDown(Key.Escape);
        Assert.InRange(game.Record(0.2f).Peak, 0f, 0.001f);
        Assert.InRange(button.Transform.LocalScale.X, 0.9f, 0.95f);

        game.Host.Input.KeyUp(Key.Escape);
        Assert.InRange(game.Record(0.2f).Peak, 0.05f, 1f);
    }
}
