namespace Veltrop.Board;

/// <summary>Takes away the tiles that are still falling when the menu comes back.</summary>
public sealed class CleanBoardOnGameStartSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    private readonly Group<TilesEntity> _tiles = contexts.tiles.GetGroup(TilesMatcher.Tile);

    protected override void OnEnter(GameState previous)
    {
        foreach (var tile in _tiles)
        {
            if (tile.isFalling)
                tile.flagDestroy = true;
        }
    }
}
