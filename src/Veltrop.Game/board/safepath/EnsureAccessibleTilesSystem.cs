using System.Runtime.InteropServices;

namespace Veltrop.Board;

/// <summary>Forces some of the new tiles that border on what the player can reach to be safe.</summary>
public sealed class EnsureAccessibleTilesSystem(Contexts contexts)
    : TilePhaseSystem(contexts, TileGenerationPhase.TilesetChildrenDone)
{
    [Inject] private readonly TilePositionIndex _index = null!;
    [Inject] private readonly BoardService _board = null!;
    [Inject] private readonly TilesetAccessiblityCache _tilesets = null!;

    private readonly List<TilesEntity> _candidates = [];
    private readonly Rng _shuffler = new(0);

    protected override void Execute(List<TilesEntity> entities)
    {
        MarkCandidates(entities);
        Shuffle(CollectionsMarshal.AsSpan(_candidates));
        PickCandidates(_board.MinSafeTileCount());
    }

    private void MarkCandidates(List<TilesEntity> tiles)
    {
        _candidates.Clear();
        foreach (var tile in tiles)
        {
            if (!tile.flagDestroy && CheckSafeInTileset(tile) && _index.FollowsAccessibleTile(tile.tileCoords.Cell))
                _candidates.Add(tile);
            tile.ReplaceTileGenerationPhase(TileGenerationPhase.SafePathDone);
        }
    }

    // A child's type is settled, so forcing it helps only where the tileset lets the player in anyway.
    private bool CheckSafeInTileset(TilesEntity tile) =>
        tile is not { hasTilesetChild: true, tilesetChild: { parent.hasTilesetInstance: true } child }
        || _tilesets.IsSafe(child.parent.tilesetInstance.tileset, child.localPos);

    // Seeded by the clock, so that a level's paths vary although the level reseeds the shared generator.
    private void Shuffle(Span<TilesEntity> tiles)
    {
        _shuffler.Seed((int)Time.UtcNow.Ticks);
        for (var count = tiles.Length; count > 1; count--)
        {
            var other = _shuffler.Range(0, count);
            (tiles[other], tiles[count - 1]) = (tiles[count - 1], tiles[other]);
        }
    }

    private void PickCandidates(int count)
    {
        for (var i = 0; i < count && _candidates.Count > 0; i++)
        {
            var picked = Rng.Shared.Range(0, Math.Min(count, _candidates.Count));
            _candidates[picked].isForcedSafe = true;
            _candidates.RemoveAt(picked);
        }
    }
}
