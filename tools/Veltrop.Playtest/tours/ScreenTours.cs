/*
 * Walks through the game's screens as a player would, by pressing buttons and waiting for windows
 * or texts, and halts wherever a picture is worth taking. Each walk gets a game of its own, whose
 * setup supplies the level, stored values or remote settings that its screens need. Texts are
 * awaited by their codes and windows by their names, which keeps the steps free of any language.
 * Within a walk the order matters, since each step starts from the screen that the one before it
 * left open.
 */
namespace Veltrop.Playtest;

/// <summary>Every screen of the game and of the device's services. The steps hold in every language.</summary>
public static class ScreenTours
{
    /// <summary>
    /// The walk loses a single round before it waits for an interstitial, so the settings must
    /// allow one that early.
    /// </summary>
    private const string EagerAdvertisements = """
        {
          "interstitials.showFirstGameOverInterstitial": true,
          "interstitials.minSessionsForFirstGameOverInterstitial": 1,
          "interstitials.bannerEnabled": true,
          "interstitials.bannerMinRoundsRequired": 1
        }
        """;

    /// <summary>
    /// The gallery names its pictures after the sights, so a sight's name must be unique across
    /// this whole list, or one picture would take another's file name.
    /// </summary>
    public static IReadOnlyList<Tour> All { get; } =
    [
        new("first run", new() { Tutorial = true }, FirstRun),
        new("menu", new() { Level = 12, Store = store => store.SetInt("vlt.meta.topScore", 1240) }, Menu),
        new("cloud sync", new(), CloudSync),
        SkinTours.Windows,
        new("round", new() { Level = 2 }, Round),
        new("revive", new() { Level = 3 }, Revive),
        new("advertisements", new() { RemoteSettings = EagerAdvertisements }, Advertisements),
    ];

    private static IEnumerable<string> FirstRun(HeadlessGame game)
    {
        // A tenth of a second is short enough to halt while the game still loads.
        game.Run(0.1f);
        yield return "loading";
        game.AwaitQuietMenu();
        yield return "menu-first-run";
        game.Press("Leaderboards");
        game.AwaitText("service.noScores");
        yield return "leaderboards-empty";
        game.GoBack();

        // Each lesson rests for three seconds before its picture, and the tap on Space comes only
        // after the picture, to move on to the next one.
        game.StartRound();
        foreach (var lesson in new[] { "hop", "enemies", "collapse" })
        {
            game.AwaitText($"tutorial.{lesson}.title", rest: 3f);
            yield return $"tutorial-{lesson}";
            game.Tap(Key.Space);
        }

        game.LoseRound();
        // The notice is caught in the first frame that shows it. The three seconds after it let it
        // pass, so that the next picture has the result alone.
        game.AwaitText(OverlayTexts.AchievementUnlocked, rest: 0f);
        yield return "achievement-unlocked";
        game.Run(3f);
        yield return "result-lost";
    }

    private static IEnumerable<string> Menu(HeadlessGame game)
    {
        game.AwaitQuietMenu();
        yield return "menu";
        game.Open("Menu/Settings", "Settings");
        yield return "settings";
        game.GoBack();

        // The notice of a newer version has no way in, so the tour opens it.
        Scenes.FindAll<OutdatedVersionWindowBehaviour>().Single().Owner.Require<Window>().Open();
        game.AwaitWindow("Outdated version");
        yield return "outdated-version";
        game.GoBack();

        game.Press("Achievements");
        game.AwaitText(OverlayTexts.Achievements);
        yield return "achievements";
        game.GoBack();

        // All windows are closed by now, so Escape asks about leaving the game instead of going
        // back.
        game.Tap(Key.Escape);
        game.AwaitText("Confirm_Exit_header");
        yield return "exit-confirmation";
    }

    // A cloud that does not answer leaves the device unsynced, and keeps the wait window up.
    private static IEnumerable<string> CloudSync(HeadlessGame game)
    {
        game.Platform.SavedGames.IsOffline = true;
        game.AwaitQuietMenu();
        game.Open("Menu/Settings", "Settings");
        yield return "settings-unsynced";
        game.Open("Sync", "Sync choice");
        yield return "sync-choice";
        game.Open("Keep local", "Sync confirmation");
        yield return "sync-confirm-local";
        game.GoBack();

        // One pass can confirm only one choice, so the way is walked again from the Sync button
        // for the other.
        game.Open("Sync", "Sync choice");
        game.Open("Adopt cloud", "Sync confirmation");
        yield return "sync-confirm-cloud";
        game.Open("Confirm sync", "Sync wait");
        // This text comes only after the sync has gone unanswered for a while, which is why the
        // cloud was taken offline at the start.
        game.AwaitText("sync.slow");
        yield return "sync-wait";
    }

    private static IEnumerable<string> Round(HeadlessGame game)
    {
        var player = new CarefulPlayer(game);
        game.AwaitQuietMenu();
        game.StartRound();
        // Less than half a second in, the level's banner is still up; the wait for the next banner
        // follows.
        game.Run(0.45f);
        yield return "round-level-banner";
        game.AwaitText("round.go", rest: 0.2f);
        yield return "round-go-banner";

        game.PlayToRow(player, 8);
        game.Press("Pause");
        game.Settle();
        yield return "pause-dialogue";
        game.Tap(Key.Escape);
        // The dialogue is closed first, so that the loss of focus meets a running round and opens
        // the pause window by itself.
        game.Host.Runtime.ReportFocus(false);
        game.AwaitWindow("Paused");
        yield return "pause-window";
        game.Host.Runtime.ReportFocus(true);
        game.GoBack();
        yield return "pause-countdown";
        // Time stands still during the countdown, and the player can go on only once it runs
        // again.
        game.RunUntil(() => Time.Scale > 0f);

        // The cheer is inactive until it is needed, so the search must include inactive objects.
        // It is looked up once, and the condition below reads its state in each check.
        var cheer = Scenes.FindAll<CheerTextAnimationBehaviour>(includeInactive: true)[0].Owner;
        game.PlayOnUntil(player, () => cheer.IsActive, "a cheer");
        game.Run(0.45f);
        yield return "round-cheer";

        // A round lost on the way is no failure, as further rounds are played until the end comes
        // into sight. From there the same round must be won, or the wait for the success text runs
        // out.
        game.PlayOnUntil(player, () => IsEndInSight(game), "the ending line");
        yield return "round-ending-line";
        player.PlayRound();
        game.AwaitText("round.success", rest: 0.4f);
        yield return "result-won";
    }

    private static IEnumerable<string> Revive(HeadlessGame game)
    {
        game.AwaitQuietMenu();
        // Goes two rows beyond the distance in the design, so a threshold of 20 would mean row 22,
        // to make sure that a revive is offered.
        game.PlayToRow(new(game), game.Design.Revive.distanceTreshold + 2);
        // Nobody moves the player from here on, so the wait is long enough for the standing player
        // to be caught.
        game.RunUntil(GameState.Revive, seconds: 60f);
        game.AwaitWindow("Revive");
        yield return "revive-offer";
        game.Press("Watch");
        game.AwaitText(OverlayTexts.AdRewardHint);
        yield return "advertisement-rewarded";
        // Escape leaves the advertisement before its reward is earned, which leads to the failure
        // text.
        game.Tap(Key.Escape);
        game.AwaitText("AD_FAILED");
        yield return "advertisement-left-early";

        game.AwaitQuietMenu();
        game.Press("Leaderboards");
        game.AwaitText("leaderboard.scores");
        yield return "leaderboards";
    }

    private static IEnumerable<string> Advertisements(HeadlessGame game)
    {
        game.AwaitQuietMenu();
        game.RunUntil(() => game.Platform.Ads.IsBannerShown);
        yield return "advertisement-banner";
        game.LoseRound();
        game.Press("Dismiss");
        game.RunUntil(() => game.Platform.Ads.ShownCard == AdKinds.Interstitial);
        game.Run(2.5f);
        yield return "advertisement-interstitial";
    }

    /// <summary>
    /// Adds up the steps left along both axes: from (10, 10) to an end at (14, 13) they are 4 + 3 =
    /// 7, which is just in sight.
    /// </summary>
    private static bool IsEndInSight(HeadlessGame game) => game.Contexts.tiles.GetGroup(TilesMatcher.EndOfLevel)
        .Any(end => end.tileCoords.Cell - game.Player.tileCoords.Cell is var way && way.X + way.Y <= 7);
}
