/*
 * Plays rounds to the player's death in a headless game and checks when a revive is offered, what
 * each answer leads to and what a revive leaves behind. DieInNewRound walks to a chosen row and
 * waits for the board to fall; DieAndAwaitOffer builds on it to reach an offer that takes input.
 * From there WatchCard accepts and Refuse turns the offer down in one of several ways. Tests then
 * compare game state, board, stored values and the advertisement shown.
 */
namespace Veltrop.Game.Tests;

public sealed class ReviveTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();

    /// <summary>
    /// Ways in which an offer can end without a revive; Refuse acts each of them out.
    /// </summary>
    public enum Refusal
    {
        Decline,
        Escape,
        LetTimeRunOut,
        CloseCardEarly,
        LoseAdvertisement,
    }

    private int Threshold => _game.Design.Revive.distanceTreshold;
    private int Score => _game.Resolve<RoundService>().CurrentScore;
    /// <summary>
    /// Adds X and Z, so a step along either axis counts as progress: X 3 and Z 4 give row 7.
    /// </summary>
    private float Row => _game.Player.position.value is var position ? position.X + position.Z : 0f;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Watching_the_card_resumes_the_round_on_a_rebuilt_board_which_can_be_finished()
    {
        DieAndAwaitOffer();
        var (row, score) = (Row, Score);
        // The cast to a nullable makes Max return null instead of throwing on an empty board, and
        // -1 then lets a tile with index 0 count as new.
        var laidBefore = _game.AllTiles.Max(tile => (int?)tile.CreationIndex) ?? -1;

        WatchCard();

        Assert.Equal((row, score), (Row, Score));
        var (x, z) = _game.Player.tileCoords.Cell;
        // A creation index above the old maximum proves that the tile was laid by the revive and
        // did not merely survive the collapse.
        Assert.All(BoardSteps.Cells(x..(x + 3), z..(z + 3)), cell =>
            Assert.True(_game.TileAt(cell.X, cell.Z) is { isFalling: false } tile && tile.CreationIndex > laidBefore));
        Assert.Equal(0f, _game.Player.position.value.Y, 0.01f);
        Assert.False(_game.IsOpen("Revive"));
        // Playing on to the end shows that the rebuilt board connects to a path that can be
        // finished.
        Assert.Equal(GameState.StageCompleted, new CarefulPlayer(_game).PlayRound());
        Assert.Equal(1, _game.Store.GetInt("vlt.meta.totalRevivesUsed"));
    }

    [Theory]
    [InlineData(Refusal.Decline)]
    [InlineData(Refusal.Escape)]
    [InlineData(Refusal.LetTimeRunOut)]
    [InlineData(Refusal.CloseCardEarly)]
    [InlineData(Refusal.LoseAdvertisement)]
    public void Anything_but_watching_to_the_end_ends_the_round(Refusal refusal)
    {
        DieAndAwaitOffer();
        var score = Score;

        Refuse(refusal);

        // The short limit matters for LetTimeRunOut, which leaves 0.1 s on the countdown: the
        // round must end soon after, not at some later time.
        _game.RunUntil(GameState.GameOver, seconds: 0.5f);
        _game.RunUntil(() => _game.IsMenuReady);
        Assert.False(_game.IsOpen("Revive") || _game.IsOpen("Lost"));
        _game.StartRound();
        Assert.Equal(score, _game.Store.GetInt("vlt.meta.topScore"));
        Assert.Equal(GameState.StageCompleted, new CarefulPlayer(_game).PlayRound());
    }

    [Fact]
    public void The_offer_is_made_only_past_the_threshold_and_once_in_a_round()
    {
        // Dying at the threshold itself brings no offer; one row further, at the end of this test,
        // does.
        Assert.Equal(GameState.GameOver, DieInNewRound(Threshold));
        DieAndAwaitOffer();
        WatchCard();

        // This is the second death of the same round, so it ends the game although the threshold
        // was passed.
        Assert.Equal(GameState.GameOver, StandUntilTheBoardFalls());
        Assert.Equal(GameState.Revive, DieInNewRound(Threshold + 1));
    }

    [Fact]
    public void The_offer_ignores_presses_that_were_meant_for_the_round()
    {
        DieInNewRound(Threshold + 1);
        _game.RunUntil(() => _game.IsOpen("Revive"));

        // These inputs come as soon as the window is open, without the second that
        // DieAndAwaitOffer lets pass, so they must neither decline nor start the card.
        _game.Press("Decline");
        _game.Tap(Key.Space);
        _game.Tap(Key.Escape);
        _game.Run(1f);

        Assert.True(_game.IsOpen("Revive") && _game.Platform.Ads.ShownCard == default);
    }

    [Fact]
    public void The_music_is_muffled_while_a_revive_is_offered_and_opens_when_play_goes_on()
    {
        // The filter sits on the same object as the music source, so it is reached through the
        // source's owner.
        var filter = _game.Resolve<SoundSource>(MusicService.SourceId).Owner.Require<LowPass>();
        DieAndAwaitOffer();
        Assert.Equal(600f, filter.Cutoff);

        WatchCard();
        _game.Run(0.6f);
        Assert.Equal(20_000f, filter.Cutoff);
    }

    [Theory]
    [InlineData("Watch", "Decline", AdKinds.Rewarded)]
    [InlineData("Decline", "Watch", AdKinds.None)]
    public void Of_two_answers_in_one_frame_the_first_counts(string first, string second, AdKinds card)
    {
        DieAndAwaitOffer();

        // Submitting the button directly runs no frame, so the second press joins the first answer
        // before the game can act on it.
        Scenes.FindAll<ReviveButton>().Single(button => button.Owner.Name == first).Owner.Require<Button>().Submit();
        _game.Press(second);
        _game.Run(1f);

        Assert.Equal(card, _game.Platform.Ads.ShownCard);
        Assert.Equal(card == AdKinds.Rewarded, _game.State == GameState.Revive);
    }

    [Theory]
    [InlineData("Watch")]
    [InlineData("Decline")]
    public void A_press_just_as_the_card_ends_does_not_undo_the_revive(string button)
    {
        DieAndAwaitOffer();
        _game.Press("Watch");
        // Stops in the gap after the revive is confirmed and before play resumes, where a late
        // press could still start another card or decline.
        _game.RunUntil(() => _game.Contexts.meta.reviveState.current == ReviveState.Confirmed);

        _game.Press(button);
        _game.Run(0.6f);

        Assert.Equal((GameState.Gameplay, AdKinds.None), (_game.State, _game.Platform.Ads.ShownCard));
    }

    [Fact]
    public void Free_revives_without_a_limit_put_the_collapse_behind_and_move_the_end_only_once()
    {
        var (meta, tiles) = (_game.Contexts.meta, _game.Contexts.tiles);
        var boardSize = _game.Resolve<BoardConfig>().boardSize;
        // Zero lifts the limit on revives in a round, so the loop can revive twice.
        _game.Design.Revive.maxRevivesInRound = 0;
        DieInNewRound(Threshold + 1);

        for (var revives = 1; revives <= 2; revives++)
        {
            // On the second pass the player first has to stand until the board falls again, hence
            // the long wait.
            _game.RunUntil(() => _game.IsOpen("Revive"), seconds: 60f);
            meta.isReviveForFreeRequest = true;
            _game.Run(0.3f);

            // The distance stays at twice the board size on both passes: with a board size of 5 it
            // is 10 after the second revive too, not 20. The falling row is set one board size
            // behind the player.
            Assert.Equal(
                (revives, true, (int)Row - boardSize, 2 * boardSize),
                (meta.revivesCount.value, meta.usedFreeRevive.value,
                    tiles.lastFallingRow.number, tiles.endingLineDistanceModificator.value));
            _game.RunUntil(GameState.Gameplay);
        }
    }

    [Fact]
    public void Each_revive_paid_with_currency_multiplies_the_price()
    {
        var revives = _game.Resolve<ReviveService>();
        (_game.Design.Revive.price, _game.Design.Revive.priceMultiplier) = (10, 3);
        _game.Contexts.meta.ReplaceRevivesForCurrencyCount(3);

        // The next price after three paid revives is 10 * 3 * 3 * 3 = 270; the total adds the
        // three already paid, 10 + 30 + 90 = 130.
        Assert.Equal((270, 10 + 30 + 90), (revives.GetRevivePrice(3), revives.GetTotalRevivePrice()));
    }

    private void Refuse(Refusal refusal)
    {
        switch (refusal)
        {
            case Refusal.Decline:
                _game.Press("Decline");
                break;
            case Refusal.Escape:
                _game.Tap(Key.Escape);
                break;
            case Refusal.LetTimeRunOut:
                // Stops just short of the end so that the caller, not this step, sees the round
                // end.
                _game.Run(_game.Contexts.meta.reviveCountdown.timeLeft - 0.1f);
                break;
            case Refusal.CloseCardEarly:
                _game.Press("Watch");
                // Leaves the card partway, before the revive is earned.
                _game.Run(2f);
                _game.Tap(Key.Escape);
                break;
            case Refusal.LoseAdvertisement:
                // The failure has to be set before the press that asks for the advertisement.
                _game.Platform.Ads.Failing = AdKinds.Rewarded;
                _game.Press("Watch");
                break;
        }
    }

    /// <summary>
    /// Returns the state that follows the death: Revive if an offer was made, otherwise GameOver. A
    /// game still showing a lost round is first sent on with Space, so calls can follow one
    /// another.
    /// </summary>
    private GameState DieInNewRound(int row)
    {
        if (_game.State == GameState.GameOver)
        {
            _game.Run(1f);
            _game.Tap(Key.Space);
        }

        _game.StartRound();
        // For row 11 this stops once Row exceeds 10.1, which a player resting in row 10 does not
        // reach. The assert catches a player who died on the way.
        Assert.True(new CarefulPlayer(_game).PlayUntil(() => Row > row - 0.9f));
        return StandUntilTheBoardFalls();
    }

    private GameState StandUntilTheBoardFalls()
    {
        _game.RunUntil(() => _game.State != GameState.Gameplay, seconds: 60f);
        return _game.State;
    }

    /// <summary>
    /// Leaves the offer open for a second, after which it no longer ignores input.
    /// </summary>
    private void DieAndAwaitOffer()
    {
        Assert.Equal(GameState.Revive, DieInNewRound(Threshold + 1));
        _game.Run(1f);
    }

    /// <summary>
    /// Needs an offer that already takes input, as DieAndAwaitOffer leaves it; Space pressed right
    /// after the window opens would be ignored.
    /// </summary>
    private void WatchCard()
    {
        // The card lasts longer than what is left of the offer.
        _game.Tap(Key.Space);
        _game.RunUntil(GameState.Gameplay);
    }
}
