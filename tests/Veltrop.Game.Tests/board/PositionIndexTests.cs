/*
 * Checks the lookup of tiles by cell or by world position against bare contexts, without a running
 * game. TileOn creates entities, and the index, built beforehand in the constructor, has to pick
 * them up by itself.
 */
namespace Veltrop.Game.Tests;

public sealed class PositionIndexTests : IDisposable
{
    private const int GridSide = 25;

    private readonly Contexts _contexts = new();
    private readonly TilePositionIndex _index;

    public PositionIndexTests() =>
        _index = new(new() { boardSize = 10, tileDestroyDistance = 5, tileSize = 2f, rayOfLight = null! }, _contexts);

    public void Dispose() => _index.Dispose();

    [Fact]
    public void The_newest_tile_of_a_cell_is_found_even_after_the_older_one_is_gone()
    {
        var (older, newer) = (TileOn(3, 4), TileOn(3, 4));
        older.Destroy();
        // With a tile size of 2, 6.9 / 2 = 3.45 rounds to 3 and 7.1 / 2 = 3.55 rounds to 4; the
        // height plays no part.
        Assert.Same(newer, _index.Get(new Vector3(6.9f, 5f, 7.1f)));

        newer.Destroy();
        Assert.Null(_index.Get(3, 4));
        Assert.Equal((0, 0), (older.RetainCount, newer.RetainCount));
    }

    [Fact]
    public void The_grid_wraps_without_mistaking_one_cell_for_another()
    {
        var (first, far) = (TileOn(-7, 0), TileOn(1000, 2000));
        TileOn(-8, 0);

        Assert.Same(first, _index.Get(-7, 0));
        Assert.Same(far, _index.Get(1000, 2000));
        Assert.Null(_index.Get(-8, 0));
        // 1000 and 975 both leave 0 when divided by 25, so the lookup has to compare the
        // coordinates too.
        Assert.Null(_index.Get(1000 - GridSide, 2000));
    }

    [Fact]
    public void An_entity_that_changes_cells_is_found_only_once_it_is_there()
    {
        var tile = TileOn(0, 0);
        tile.ReplaceTileCoords(1, 0);
        Assert.Equal((null, null), (_index.Get(0, 0), _index.Get(1, 0)));

        // At tile size 2, x = 1 is halfway to cell 1, which is enough to be found there.
        tile.ReplacePosition(new(1f, 0f, 0f));
        Assert.Same(tile, _index.Get(1, 0));
    }

    [Fact]
    public void A_cleared_index_lets_its_context_be_reset()
    {
        TileOn(0, 0);
        _index.ClearCache();

        Assert.Null(_index.Get(0, 0));
        // Passes by not throwing, which needs the index to have let go of its tile.
        _contexts.Reset();
    }

    private TilesEntity TileOn(int x, int z)
    {
        var tile = _contexts.tiles.CreateEntity();
        tile.isTile = true;
        tile.AddPosition(new(2 * x, 0f, 2 * z));
        tile.AddTileCoords(x, z);
        return tile;
    }
}
