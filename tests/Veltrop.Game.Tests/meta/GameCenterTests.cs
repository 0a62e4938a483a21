/*
 * Plays short rounds in a headless game and checks which scores, levels and achievements reach the
 * platform's game service. Tests about a later run boot two games in turn on the same temporary
 * folder, and the first is disposed of before the second opens, so the second knows only what was
 * saved. LoseAfter plays and loses a round and returns its score. Open presses a menu button and
 * returns the texts on the screen in drawing order, which lets a test find a text by what follows
 * it.
 */
namespace Veltrop.Game.Tests;

public sealed class GameCenterTests : IDisposable
{
    /// <summary>
    /// The games are local to the test methods and are disposed of before this folder is.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_screens_show_what_was_earned_after_the_game_is_opened_again()
    {
        int score;
        using (var first = HeadlessGame.Boot(new() { DataFolder = _folder.FullName, Level = 5 }))
        {
            score = LoseAfter(first, hops: 2);
            // The later round must score less than the first, so that the leaderboard has to show
            // the better score and not the latest one.
            Assert.InRange(LoseAfter(first, hops: 1), 1, score - 1);
        }

        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName });

        var texts = Open(game, "Achievements");
        Assert.Contains("2 / 15", texts);
        // The check mark stands two texts after the title of an earned achievement, so this picks
        // the titles of the earned ones; their number agrees with "2 / 15".
        Assert.Equal(
            ["First Steps", "Finding Your Feet"],
            texts.Where((_, i) => texts.ElementAtOrDefault(i + 2) == Icons.Check));
        // Space also starts a round from the menu, so the state must still be PreGameplay: the key
        // closes the screen and does nothing else.
        game.Tap(Key.Space);
        Assert.Equal((false, GameState.PreGameplay), (game.Platform.GameService.IsScreenShown, game.State));

        texts = Open(game, "Leaderboards");
        // Each figure stands right before its date. The two found are the best score and the level
        // 5 that the first game was booted with.
        Assert.Equal([$"{score}", "5"], texts.Where((_, i) => texts.ElementAtOrDefault(i + 1) == "2026-03-10"));
        game.Click(new(5f, 480f));
        Assert.Equal((false, GameState.PreGameplay), (game.Platform.GameService.IsScreenShown, game.State));
    }

    [Fact]
    public void A_best_score_that_no_lost_round_reported_is_on_the_leaderboard_in_the_next_run()
    {
        int score;
        using (var first = HeadlessGame.Boot(new() { DataFolder = _folder.FullName }))
        {
            first.StartRound();
            Assert.Equal(GameState.StageCompleted, new CarefulPlayer(first).PlayRound());
            first.Run(1f);
            score = first.Resolve<RoundService>().CurrentScore;
            // Completing a stage reports no score. Without this check, the entry found in the next
            // run could have been written here already.
            Assert.Empty(first.Platform.GameService.Profile.ScoresOn(LeaderboardConfig.BestScores));
        }

        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName });

        var entry = Assert.Single(game.Platform.GameService.Profile.ScoresOn(LeaderboardConfig.BestScores));
        Assert.Equal(score, entry.Score);
    }

    [Fact]
    public void Signed_out_a_button_signs_in_instead_and_the_stored_scores_follow()
    {
        using var game = new HeadlessGame(new());
        var service = game.Platform.GameService;
        // Refused before the first round is played, so the lost round's score has to stay off the
        // leaderboard while its achievement is still kept in the store.
        service.RefusesSignIn = true;
        var score = LoseAfter(game, hops: 2);
        Assert.Empty(service.Profile.ScoresOn(LeaderboardConfig.BestScores));
        Assert.True(game.Store.GetBool("vlt.ach.firstRound"));

        service.RefusesSignIn = false;
        Open(game, "Leaderboards");

        Assert.Equal((true, false), (service.IsSignedIn, service.IsScreenShown));
        Assert.Equal(score, Assert.Single(service.Profile.ScoresOn(LeaderboardConfig.BestScores)).Score);
    }

    [Fact]
    public void The_stored_level_follows_the_player_down_too_and_reaches_the_service_at_the_sign_in()
    {
        const string key = GameCenterManager.LEADERBOARD_STORE_KEY + LeaderboardConfig.HighestLevels;
        // The stored 9 is higher than the game's level 3, so reading 3 after the boot shows that
        // the value is overwritten and not kept as a maximum.
        using var game = HeadlessGame.Boot(new() { Level = 3, Store = store => store.SetLong(key, 9) });

        Assert.Equal(3, game.Store.GetLong(key));
        var levels = game.Platform.GameService.Profile.ScoresOn(LeaderboardConfig.HighestLevels);
        Assert.Contains(3, levels.Select(entry => entry.Score));
    }

    [Fact]
    public void The_first_definition_of_an_id_counts_and_an_unknown_id_is_an_error()
    {
        using var game = HeadlessGame.Boot();
        var config = game.Design.Achievements;
        config.achievements = [new() { id = "local" }, new() { id = "local", androidId = "second" }];
        // The map still holds the definitions that were looked up from the list just replaced, so
        // it is emptied for the new ones to be found.
        config.achievementConfigMap.Clear();

        game.Resolve<GameCenterManager>().RequestCompleteAchievement("local");
        game.Resolve<GameCenterManager>().RequestCompleteAchievement("nope");

        Assert.Equal(["Achievement: nope not found in definition!"], game.Host.TakeErrors());
        // The definition that counts is the one without an androidId, and a request for it leaves
        // neither a stored flag nor an entry in the profile.
        Assert.False(game.Store.HasKey("vlt.ach.local"));
        Assert.Empty(game.Platform.GameService.Profile.Achievements);
    }

    private static int LoseAfter(HeadlessGame game, int hops)
    {
        game.StartRound();
        for (var i = 0; i < hops; i++)
            game.HopForward();
        // Read before the round is lost, because the next line takes the game back to the menu,
        // where the score need no longer be this round's.
        var score = game.Resolve<RoundService>().CurrentScore;
        game.Enter(GameState.GameOver, GameState.PreGameplay);
        return score;
    }

    /// <summary>Clicks a menu button, and returns the texts of the service's screen in drawing order.</summary>
    private static List<string> Open(HeadlessGame game, string button)
    {
        // The menu gets a second to settle before the press, and the screen half a second to
        // appear before its labels are read.
        game.Run(1f);
        game.Press(button);
        game.Run(0.5f);
        return [.. Scenes.Persistent.Roots.SelectMany(root => root.GetAllInChildren<Label>())
            .Select(label => label.Text)];
    }
}
