/*
 * Follows rounds from start to result and back to the menu, and checks what a win, a death, a quit
 * or a pause leaves behind for the next one. The tests bring about an ending by marking a tile as
 * the end of the level, hurting the player or pressing QUIT, let the systems run, and compare the
 * game state with the stored counters. Many endings are made to coincide, because a round must
 * count once and with one result. CarefulPlayer plays where a real course is needed.
 */
namespace Veltrop.Game.Tests;

public sealed class RoundTests
{
    private const string RoundsFinished = "vlt.meta.roundsFinished";

    /// <summary>
    /// The first game is disposed before the second boots on the same folder, so what the second
    /// one shows can come only from the saved data.
    /// </summary>
    [Fact]
    public void A_win_and_a_death_leave_the_level_the_best_score_and_the_counters_for_the_next_start()
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.FullName };
        int best, distance;
        using (var game = HeadlessGame.InRound(setup))
        {
            var rounds = game.Resolve<RoundService>();
            Assert.Equal(GameState.StageCompleted, new CarefulPlayer(game).PlayRound());
            (var carried, distance) = (rounds.CurrentScore, (int)game.Contexts.meta.RequireRound().distance.value);

            game.ReturnToMenu();
            // After a win the menu puts the player back at the start but keeps the score for the
            // next round.
            Assert.Equal((Vector2.Zero, carried), (game.PlayerOnGround, rounds.CurrentScore));
            game.StartRound();
            game.HopForward();
            game.HurtPlayer(DamageTypes.Enemy);
            best = rounds.CurrentScore;
            // The single hop in level 2 is worth 1, on top of the score carried over.
            Assert.Equal((GameState.GameOver, carried + 1), (game.State, best));

            game.ReturnToMenu();
            Assert.Equal(0, rounds.CurrentScore);
        }

        using (var game = HeadlessGame.Boot(setup))
        {
            var meta = game.Contexts.meta;
            Assert.Equal((2, best), (meta.level.value, meta.bestScore.value));
            // The second boot counts as a session of its own, while the rounds of that session
            // start again from 0.
            Assert.Equal((2, 2, 0), (meta.sessionsCount.value, meta.roundsFinished.value, meta.roundsInSession.value));
            Assert.Equal(2, game.Store.GetInt("vlt.gamesPlayed"));
            Assert.Equal(distance + 1, game.Store.GetInt("vlt.meta.totalDistance"));
        }
    }

    [Fact]
    public void A_first_start_is_counted_and_dated_on_disk_before_any_round()
    {
        using var folder = new TemporaryFolder();
        using var game = HeadlessGame.Boot(new() { DataFolder = folder.FullName });
        game.RunFrames(5);

        // The two files are read as one text, so the test does not depend on which of them holds a
        // key. The game is still running here, so the data must reach the disk without a shutdown.
        var saved = string.Concat(((string[])["cloudData.dat", "localData.dat"])
            .Select(file => StoreRun.Unscramble(Path.Combine(folder.FullName, file))));
        Assert.Contains("\"vlt.sessionsCount\":1", saved);
        Assert.Contains("\"vlt.installDate\":", saved);
        Assert.Contains($"\"{RoundsFinished}\":0", saved);
    }

    /// <summary>
    /// Plays two rounds in one game: the first ends with the player idle, the second with a hop
    /// into a gap. The levels run from the first to far beyond the 250 where the level curve is
    /// full.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(250)]
    [InlineData(2000)]
    public void A_player_who_never_taps_or_hops_off_the_board_ends_the_round(int level)
    {
        using var game = HeadlessGame.InRound(new() { Level = level });
        game.RunUntil(GameState.GameOver, seconds: 20f);

        game.ReturnToMenu();
        game.Run(1f);
        game.StartRound();
        // A right hop leads to (1, 0), so removing that tile leaves nothing to land on.
        game.TileAt(1, 0).flagDestroy = true;
        game.Step();
        game.Tap(Key.Right);
        game.RunUntil(() => game.Player.isFalling, seconds: 0.5f);
        game.RunUntil(GameState.GameOver, seconds: 10f);
        // The camera target must stay over the board and not follow the player into the gap.
        Assert.Equal(0f, game.Contexts.core.RequireCameraTarget().position.value.X);
    }

    /// <summary>
    /// One hop makes the distance differ from that of a fresh round, so a reset on entering the
    /// menu would show in the comparison.
    /// </summary>
    [Fact]
    public void The_menu_entered_from_a_revive_resets_neither_the_round_nor_the_player()
    {
        using var game = HeadlessGame.InRound();
        game.HopForward();
        var round = game.Contexts.meta.RequireRound();
        var before = (round.round.number, round.distance.value, round.time.value, game.PlayerOnGround);

        game.Enter(GameState.Revive, GameState.PreGameplay);

        Assert.Equal(before, (round.round.number, round.distance.value, round.time.value, game.PlayerOnGround));
    }

    [Fact]
    public void A_round_raises_the_level_once_however_many_end_tiles_and_however_long_its_result_waits()
    {
        using var game = HeadlessGame.InRound();
        // With the result held back the player stays on the end tiles for ten frames, so a level
        // raised per frame or per tile would pass 2.
        HoldResultsBack(game);
        var (tile, twin) = (game.TileAt(0, 0), game.TileAt(3, 3));
        twin.ReplacePosition(tile.position.value);
        tile.isEndOfLevel = twin.isEndOfLevel = true;

        game.RunFrames(10);

        Assert.Equal((2, 2), (game.Contexts.meta.level.value, game.Store.GetInt(LevelsService.StorageKey)));
    }

    [Fact]
    public void A_new_player_is_at_level_1_until_standing_exactly_on_an_end_tile()
    {
        using var game = HeadlessGame.InRound();
        var (under, end) = (game.TileAt(0, 0), game.TileAt(3, 3));
        end.isEndOfLevel = true;
        // A thousandth of a tile off is already not on the end tile. Moved to the exact position,
        // the same tile wins the level.
        end.ReplacePosition(under.position.value + new Vector3(1e-3f, 0f, 0f));

        game.RunFrames(10);
        // The first level is not stored until it has been won, so the key is absent and not merely
        // 1.
        Assert.Equal((1, false), (game.Contexts.meta.level.value, game.Store.HasKey(LevelsService.StorageKey)));

        end.ReplacePosition(under.position.value);
        game.RunFrames(10);
        Assert.Equal((2, 2), (game.Contexts.meta.level.value, game.Store.GetInt(LevelsService.StorageKey)));
    }

    /// <summary>
    /// The end tile appears under the player only after the death, while the held-back result keeps
    /// the round in Gameplay. That leaves the death as the thing that prevents the level.
    /// </summary>
    [Fact]
    public void A_killed_player_raises_no_level()
    {
        using var game = HeadlessGame.InRound();
        HoldResultsBack(game);
        game.HurtPlayer(DamageTypes.Enemy);
        game.TileAt(0, 0).isEndOfLevel = true;

        game.RunFrames(10);

        Assert.Equal((GameState.Gameplay, 1), (game.State, game.Contexts.meta.level.value));
    }

    /// <summary>
    /// With 0 no frame runs in between, so win and death meet in one frame: the player is marked
    /// killed, yet the win stands. After 5 frames the win has been seen, and the harm no longer
    /// marks the player at all.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_death_in_the_frame_of_the_win_or_after_it_leaves_the_win(int framesLater)
    {
        using var game = HeadlessGame.InRound();
        game.TileAt(0, 0).isEndOfLevel = true;

        game.RunFrames(framesLater);
        game.HurtPlayer(DamageTypes.Obstacle);
        game.Run(1f);

        Assert.Equal(framesLater == 0, game.Player.hasKilled);
        Assert.Equal((GameState.StageCompleted, 2), (game.State, game.Contexts.meta.level.value));
        Assert.Equal((1, 1), (game.Store.GetInt(RoundsFinished), game.Store.GetInt("vlt.gamesPlayed")));
    }

    /// <summary>
    /// Quitting has already counted the round, so a second ending would show as 2.
    /// </summary>
    [Fact]
    public void A_death_after_quitting_does_not_end_the_round_again()
    {
        using var game = HeadlessGame.InRound();
        game.QuitRound();

        game.HurtPlayer(DamageTypes.Obstacle);
        game.Run(1f);

        Assert.Equal(1, game.Store.GetInt(RoundsFinished));
    }

    /// <summary>
    /// A death that slipped through here would be carried into the next round, so that round is
    /// started and must still come to its own end.
    /// </summary>
    [Theory]
    [InlineData(GameState.GameOver)]
    [InlineData(GameState.PreGameplay)]
    public void Harm_after_a_quit_or_in_the_menu_leaves_the_player_alive_for_the_next_round(GameState state)
    {
        using var game = HeadlessGame.InRound();
        game.QuitRound();
        if (state == GameState.PreGameplay)
            game.ReturnToMenu();

        game.HurtPlayer(DamageTypes.Obstacle);
        game.Run(1f);

        Assert.Equal((state, false), (game.State, game.Player.hasKilled));
        if (state == GameState.GameOver)
            game.ReturnToMenu();
        AssertNextIdleRoundEnds(game);
    }

    [Fact]
    public void A_player_dead_in_the_menu_by_any_means_starts_the_round_alive_at_the_start()
    {
        // No harm reaches the player in the menu: this death stands for any that might come by some other way.
        using var game = HeadlessGame.Boot();
        game.Player.AddKilled(DamageTypes.Fall);
        game.Run(1f);

        game.StartRound();
        Assert.Equal((false, Vector3.Zero), (game.Player.hasKilled, game.Player.position.value));
        // The hop shows that the player really takes part in the round, beyond not being marked as
        // killed.
        game.HopForward();
        Assert.Equal(1f, game.Contexts.RoundDistance);
        game.RunUntil(GameState.GameOver, seconds: 20f);
    }

    /// <summary>
    /// The first pass taps in every frame until one tap leaves the result, which makes firstPress
    /// the number of that frame. Each later pass presses one frame later than the one before: if
    /// the first success came in frame 10, pass 1 runs 10 frames and taps in the eleventh. The
    /// search ends once the hole has sunk out of the board.
    /// </summary>
    [Fact]
    public void A_round_quit_as_its_player_falls_into_a_hole_leaves_the_next_alive_whenever_the_menu_comes()
    {
        // The board sinks after the quit, and the hole sweeps past the fallen player in one of its frames: the press
        // that leaves the result is tried in each of them, from the first that it can come in.
        var firstPress = 0;
        for (var wait = 0; ; wait++)
        {
            using var game = HeadlessGame.InRound();
            var hole = DieInHoleAndQuit(game);
            if (wait == 0)
            {
                for (; game.State == GameState.GameOver; firstPress++)
                    game.Tap(Key.Space);
            }
            else
            {
                game.RunFrames(firstPress + wait - 1);
                if (game.FindTile(hole.X, hole.Z) is null)
                {
                    // At least one late press must have been tried while the hole was still there,
                    // or the test would have proved nothing.
                    Assert.True(wait > 1, "The hole had sunk before the result could be left.");
                    return;
                }

                game.Tap(Key.Space);
            }

            game.RunUntil(() => game.IsMenuReady);
            Assert.False(game.Player.hasKilled, $"The player died as the menu came {wait} frames late.");
            AssertNextIdleRoundEnds(game);
        }
    }

    /// <summary>
    /// The ending is set without a step in between, so it meets the pause in the same moment. The
    /// quit must then neither replace the result nor count the round twice, and the game clock must
    /// run again.
    /// </summary>
    [Theory]
    [InlineData(true, GameState.StageCompleted)]
    [InlineData(false, GameState.GameOver)]
    public void Quitting_a_round_that_ended_as_it_was_paused_leaves_its_result(bool isWon, GameState result)
    {
        using var game = HeadlessGame.InRound();
        if (isWon)
            game.TileAt(0, 0).isEndOfLevel = true;
        else
            game.Player.AddKilled(DamageTypes.Enemy);

        game.QuitRound();
        game.Run(1f);

        Assert.Equal((result, 1, 1f), (game.State, game.Store.GetInt(RoundsFinished), Time.Scale));
    }

    [Fact]
    public void Quitting_just_after_a_death_drops_the_revive_offer()
    {
        using var game = HeadlessGame.InRound();
        Assert.True(new CarefulPlayer(game).PlayUntil(game.Resolve<ReviveService>().IsReviveAvailable));
        game.HurtPlayer(DamageTypes.Enemy);
        // The round is still in Gameplay because the offer has yet to come, so the quit gets in
        // before it.
        Assert.Equal(GameState.Gameplay, game.State);

        game.QuitRound();
        // Long enough for a pending offer to appear if the quit had left it alive.
        game.Run(2f);

        Assert.Equal((GameState.GameOver, 1), (game.State, game.Store.GetInt(RoundsFinished)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_round_lost_after_a_win_carries_no_score_into_the_next(bool isOfferWithdrawn)
    {
        using var game = HeadlessGame.InRound();
        var rounds = game.Resolve<RoundService>();
        var player = new CarefulPlayer(game);
        Assert.Equal(GameState.StageCompleted, player.PlayRound());
        game.ReturnToMenu();
        game.StartRound();
        // Makes sure that the win did carry a score over, without which the final 0 would mean
        // nothing.
        Assert.NotEqual(0, rounds.CurrentScore);

        if (isOfferWithdrawn)
        {
            Assert.True(player.PlayUntil(game.Resolve<ReviveService>().IsReviveAvailable));
            game.HurtPlayer(DamageTypes.Enemy);
            // With rewarded ads failing after the death, the offer is withdrawn before it opens.
            // The previous state checked below confirms that the game went from Gameplay straight
            // to GameOver.
            game.Platform.Ads.Failing = AdKinds.Rewarded;
            game.RunUntil(GameState.GameOver);
            Assert.Equal(GameState.Gameplay, game.Contexts.meta.gameState.previous);
        }
        else
        {
            game.QuitRound();
        }

        game.ReturnToMenu();
        Assert.Equal(0, rounds.CurrentScore);
    }

    /// <summary>
    /// Focus is lost in the middle of a hop, which must stay frozen through the pause and the
    /// countdown and then finish. The return of focus alone does not resume: half a minute later
    /// the dialogue is still open.
    /// </summary>
    [Fact]
    public void Losing_focus_pauses_a_round_until_the_countdown_has_run()
    {
        using var game = HeadlessGame.InRound();
        game.Tap(Key.Left);
        game.Host.Runtime.ReportFocus(false);
        game.Step();
        var frozen = game.PlayerOnGround;
        game.Host.Runtime.ReportFocus(true);
        game.Run(30f);
        Assert.True(game.IsOpen("Paused"));

        game.Press("Resume");
        // A number stays for 0.8 s, of which 0.1 s pass before its label is read and 0.7 s after,
        // so the countdown takes 2.4 s in all.
        foreach (var number in (string[])["3", "2", "1"])
        {
            game.Run(0.1f);
            Assert.Equal(number, game.VisibleLabels.Single(label => label.Owner.Name == "Number").Text);
            game.Run(0.6f);
            Assert.Equal(frozen, game.PlayerOnGround);
            game.Run(0.1f);
        }

        game.Run(0.3f);
        Assert.Equal(new(0f, 1f), game.PlayerOnGround);
    }

    [Fact]
    public void The_back_key_during_the_countdown_neither_cuts_it_short_nor_leaves_a_dialogue_over_the_round()
    {
        using var game = HeadlessGame.InRound();
        game.Host.Runtime.ReportFocus(false);
        game.Run(0.5f);

        // The first press closes the pause dialogue and starts the countdown, and the other three
        // fall within it. After the loop about 2 of its 2.4 s have gone, so the clock must still
        // stand; the last half second completes it.
        for (var i = 0; i < 4; i++)
        {
            game.Tap(Key.Escape);
            game.Run(0.5f);
            Assert.Equal(0f, Time.Scale);
        }

        game.Run(0.5f);
        Assert.Equal((1f, false), (Time.Scale, game.Shows("QUIT")));
    }

    [Fact]
    public void Losing_focus_in_the_menu_pauses_nothing()
    {
        using var game = HeadlessGame.Boot();

        game.Host.Runtime.ReportFocus(false);
        game.Run(0.2f);

        Assert.Equal((false, 1f), (game.IsOpen("Paused"), Time.Scale));
    }

    [Fact]
    public void The_start_board_is_in_view_from_the_first_frame_back_in_the_menu()
    {
        using var game = HeadlessGame.InRound();
        // Far enough from the start that a camera gliding back would not have it in view in the
        // first frame.
        new CarefulPlayer(game).PlayUntil(() => game.PlayerOnGround.Length() > 15f);
        game.QuitRound();
        game.Run(1f);

        game.Tap(Key.Space);

        // Dividing by the picture size gives a position from 0 to 1, with the middle of the screen
        // at 0.5.
        var start = Camera.Main!.ToScreen(Vector3.Zero) / Camera.Main.PictureSize;
        Assert.True(Vector2.Distance(start, new(0.5f)) < 0.2f, $"The start is at {start}.");
    }

    /// <summary>Falls into a hole while a revive can be offered, and quits before the offer comes.</summary>
    private static (int X, int Z) DieInHoleAndQuit(HeadlessGame game)
    {
        Assert.True(new CarefulPlayer(game).PlayUntil(game.Resolve<ReviveService>().IsReviveAvailable));
        var (x, z) = game.Contexts.PlayerCell;
        // The hole is laid one tile further along Z, which is where the next forward hop lands.
        // Its cell is returned so that the caller can watch it sink.
        game.Lay(game.TileTypes.Hole, (x, z + 1));
        game.HopForward();
        Assert.True(game.Player.hasKilled);

        game.Press("Round/Pause");
        game.RunUntil(() => game.Shows("QUIT"));
        game.Press("QUIT");
        game.RunUntil(GameState.GameOver);
        return (x, z + 1);
    }

    /// <summary>
    /// An idle player is lost with the sinking board, so a living one reaches GameOver within 20 s.
    /// A round that began with a player already dead could wait for its end forever.
    /// </summary>
    private static void AssertNextIdleRoundEnds(HeadlessGame game)
    {
        game.StartRound();
        game.RunUntil(GameState.GameOver, seconds: 20f);
    }

    /// <summary>
    /// A delayed change of state that is already pending keeps the round from moving on to its own
    /// result. Its 5 s outlast the ten frames that the callers run, so they can look at the round
    /// in between.
    /// </summary>
    private static void HoldResultsBack(HeadlessGame game)
    {
        var change = game.Contexts.core.CreateEntity();
        change.AddDelayedGameStateChange(GameState.GameOver);
        change.AddTimer(5f);
    }
}
