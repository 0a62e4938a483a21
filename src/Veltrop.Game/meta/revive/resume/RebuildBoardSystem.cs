namespace Veltrop.Revive;

/// <summary>
/// Asks for a new board around the player, with the collapse well behind and the level's end further off.
/// </summary>
public sealed class RebuildBoardSystem(Contexts contexts) : ReviveStateSystem(contexts, ReviveState.Confirmed)
{
    [Inject] private readonly BoardConfig _boardConfig = null!;

    protected override void OnEnter()
    {
        var (player, tiles) = (contexts.core.RequirePlayer(), contexts.tiles);
        var position = player.position.value;
        tiles.ReplaceLastFallingRow((int)(position.X + position.Z - _boardConfig.boardSize));
        tiles.ReplaceEndingLineDistanceModificator(2 * _boardConfig.boardSize);
        tiles.ReplaceTimeSinceLastFallenRow(0f);
        player.ReplaceScale(Vector3.One);
        if (tiles.hasEndingLinePhase)
            tiles.RemoveEndingLinePhase();
        contexts.requests.CreateEntity().isRebuildBoardRequest = true;
    }
}
