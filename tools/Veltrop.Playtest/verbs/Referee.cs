/*
 * Compares each frame with the one before and with the last menu frame, and logs every rule that
 * does not hold. Watch must run once per frame, in order, because the fields carry what the
 * previous frame showed. Breaking a rule throws nothing, so the game plays on and a rule that
 * stays broken is logged again.
 */
namespace Veltrop.Playtest;

/// <summary>Watches a game frame by frame, and logs an error when it breaks a rule that no input may bend.</summary>
public sealed class Referee(HeadlessGame game)
{
    private GameState _state;
    /// <summary>
    /// Refreshed in every menu frame and then left alone, so the limits below span the whole round,
    /// revives included.
    /// </summary>
    private (int Level, int RoundsFinished) _atRoundStart;
    private bool _wasDeadInMenu;

    public void Watch()
    {
        var (meta, previous) = (game.Contexts.meta, _state);
        _state = game.State;
        if (_state == GameState.None)
            return;

        Require(CanFollow(previous, _state), "the state changed in a way that it cannot");

        // Seen in the last frame of the menu, since the game puts such a player back as the round starts.
        Require(
            (previous, _state) is not (GameState.PreGameplay, GameState.Gameplay) || !_wasDeadInMenu,
            "a round started with a dead player");
        // Must follow the check above, which needs the value from the previous frame.
        _wasDeadInMenu = _state == GameState.PreGameplay && game.Player.hasKilled;
        if (_state == GameState.PreGameplay)
            _atRoundStart = (meta.level.value, meta.roundsFinished.value);

        // Level 7 in the menu and 8 after a win gives 1; 9 would give 2 and a lost level -1, and
        // both are errors.
        var levelsGained = meta.level.value - _atRoundStart.Level;
        Require(levelsGained is 0 or 1, "a round raised the level by more than one");
        Require(_state != GameState.StageCompleted || levelsGained > 0, "a won round did not raise the level");
        Require(_state != GameState.Revive || levelsGained == 0, "a revive is offered for a won round");
        Require(meta.roundsFinished.value - _atRoundStart.RoundsFinished <= 1, "a round was counted twice");
        Require(meta.revivesCount.value <= game.Design.Revive.maxRevivesInRound, "a round had too many revives");
        Require(float.IsFinite(game.Player.position.value.Length()), "the player is nowhere");

        void Require(bool holds, string otherwise)
        {
            if (!holds)
                Log.Error($"From {previous} to {_state}, {otherwise}.");
        }
    }

    /// <summary>
    /// Staying in a state is allowed. StageCompleted to PreGameplay passes, but Gameplay straight
    /// to PreGameplay does not.
    /// </summary>
    private static bool CanFollow(GameState previous, GameState next) => previous == next || (previous, next) is
        (GameState.None or GameState.GameOver or GameState.StageCompleted, GameState.PreGameplay)
        or (GameState.PreGameplay or GameState.Revive, GameState.Gameplay)
        or (GameState.Gameplay, GameState.StageCompleted or GameState.Revive)
        or (GameState.Gameplay or GameState.Revive, GameState.GameOver);
}
