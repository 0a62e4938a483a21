namespace Veltrop.Board;

/// <summary>Drops the played part of the board when a round is left straight for the menu.</summary>
public sealed class FallTilesOnMainMenuSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    private readonly Group<TilesEntity> _tiles = contexts.tiles.GetGroup(TilesMatcher.Tile);

    protected override void OnEnter(GameState previous)
    {
        if (previous != GameState.Gameplay)
            return;

        foreach (var tile in _tiles)
        {
            if (tile.position.value is { X: > 0f } or { Z: > 0f })
                tile.isFalling = true;
        }
    }
}
