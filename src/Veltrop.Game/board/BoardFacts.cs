namespace Veltrop.Board;

/// <summary>What the board's rules keep asking about the round, and about the cells of entities.</summary>
public static class BoardFacts
{
    extension(Contexts contexts)
    {
        /// <summary>Whether a revive has been offered and is neither used nor refused yet.</summary>
        public bool IsReviving => contexts.meta.reviveStateEntity?.reviveState.current
            is not (null or ReviveState.None or ReviveState.Consumed or ReviveState.Rejected);

        public Vector3 PlayerPosition => contexts.core.RequirePlayer().position.value;

        public Vector2Int PlayerCell => contexts.core.RequirePlayer().tileCoords.Cell;

        /// <summary>The hops finished in this round.</summary>
        public float RoundDistance => contexts.meta.RequireRound().distance.value;

        /// <summary>The rows that a revive has added to the level.</summary>
        public int EndingLineModifier =>
            contexts.tiles.endingLineDistanceModificatorEntity?.endingLineDistanceModificator.value ?? 0;
    }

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
