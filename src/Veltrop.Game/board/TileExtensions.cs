namespace Veltrop.Board;

/// <summary>What the board's rules keep asking about cells and tiles.</summary>
public static class TileExtensions
{
    extension(TileCoordsComponent coords)
    {
        public Vector2Int Cell => new(coords.x, coords.y);

        public int Row => coords.x + coords.y;
    }

    extension(TilesEntity tile)
    {
        /// <summary>Whether it is neither falling nor about to be destroyed.</summary>
        public bool IsLive => !tile.flagDestroy && !tile.isFalling;

        public bool IsInPhase(TileGenerationPhase phase) =>
            tile.hasTileGenerationPhase && tile.tileGenerationPhase.value == phase;
    }
}
