namespace Veltrop.Board;

/// <summary>Is given each validated tile that still stands when the collapse reaches its row in Gameplay.</summary>
public abstract class CollapsingRowSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.LastFallingRow))
{
    private readonly Group<TilesEntity> _tiles = contexts.tiles.GetGroup(TilesMatcher.Tile);

    protected sealed override bool Filter(TilesEntity entity) => entity.hasLastFallingRow && contexts.IsInGameplay;

    protected sealed override void Execute(TilesEntity entity)
    {
        var row = entity.lastFallingRow.number;
        foreach (var tile in _tiles)
        {
            if (tile.tileCoords.Row <= row && tile.IsLive && tile.IsInPhase(TileGenerationPhase.Validated))
                Collapse(tile);
        }
    }

    protected abstract void Collapse(TilesEntity tile);
}

/// <summary>Makes the collapsing tiles next to a player who can still get away fall late and slowly.</summary>
public sealed class AddEpicSafeSystem(Contexts contexts) : CollapsingRowSystem(contexts)
{
    [Inject] private readonly BoardService _board = null!;
    [Inject] private readonly BoardConfig _config = null!;

    protected override void Collapse(TilesEntity tile)
    {
        var offset = Vector3.Abs(contexts.PlayerPosition - tile.position.value);
        if (MathF.Max(offset.X, offset.Z) <= _config.tileSize && !_board.CheckIfPlayerIsBlocked())
            tile.isEpicSafe = true;
    }
}

/// <summary>Starts the fall of the collapsing tiles.</summary>
public sealed class FallRowSystem(Contexts contexts) : CollapsingRowSystem(contexts)
{
    protected override void Collapse(TilesEntity tile) => tile.isFalling = true;
}
