/*
 * Adds up frame time during Gameplay and moves lastFallingRow on by one when the wait is over or
 * the player is too far ahead. Replacing that component is what sets off the systems derived from
 * CollapsingRowSystem.
 */
namespace Veltrop.Board;

/// <summary>Advances the collapse at the level's pace, and by a row a frame while the player is far ahead.</summary>
public sealed class CountFallingRowSystem(Contexts contexts) : IExecuteSystem
{
    private const float WaitWhenBlocked = 0.4f;
    private const float WaitAfterCloseCall = 2.2f;

    [Inject] private readonly LevelsService _levels = null!;
    [Inject] private readonly BoardConfig _config = null!;
    [Inject] private readonly BoardService _board = null!;

    private readonly Group<TilesEntity> _epicSafe = contexts.tiles.GetGroup(TilesMatcher.EpicSafe);

    public void Execute()
    {
        if (!contexts.IsInGameplay)
            return;

        var row = contexts.tiles.lastFallingRow.number;
        var waited = contexts.tiles.timeSinceLastFallenRow.value + Time.Delta;
        // With row 3 and a tileDestroyDistance of 5, a player on row 9 is far ahead (8 < 9), but
        // one on row 8 is not.
        var isFarAhead = row + _config.tileDestroyDistance < contexts.core.RequirePlayer().tileCoords.Row;
        // FallTilesSpeed acts as a wait, so a larger value slows the collapse.
        if (isFarAhead || waited >= WaitFactor() * _levels.CurrentConfig.FallTilesSpeed)
        {
            contexts.tiles.ReplaceLastFallingRow(row + 1);
            waited = 0f;
        }

        contexts.tiles.ReplaceTimeSinceLastFallenRow(waited);
    }

    private float WaitFactor()
    {
        if (_board.CheckIfPlayerIsBlocked())
            return WaitWhenBlocked;

        return _epicSafe.Count > 0 ? WaitAfterCloseCall : 1f;
    }
}
