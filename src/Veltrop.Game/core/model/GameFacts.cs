namespace Veltrop;

/// <summary>What systems and views keep asking about the game's state, the player, the round and the level.</summary>
public static class GameFacts
{
    extension(Contexts contexts)
    {
        public bool IsInMenu => contexts.meta.gameStateEntity?.gameState.current == GameState.PreGameplay;

        /// <summary>Whether a round is being played, paused or not.</summary>
        public bool IsInGameplay => contexts.meta.gameStateEntity?.gameState.current == GameState.Gameplay;

        /// <summary>Whether a revive has been offered and is neither used nor refused yet.</summary>
        public bool IsReviving => contexts.meta.reviveStateEntity?.reviveState.current
            is not (null or ReviveState.None or ReviveState.Consumed or ReviveState.Rejected);

        /// <summary>Whether the buttons refuse presses, as they do for a moment after the menu is entered.</summary>
        public bool IsInputBlocked => contexts.core.GetGroup(CoreMatcher.InputBlocked).Count > 0;

        public Vector3 PlayerPosition => contexts.core.RequirePlayer().position.value;

        public Vector2Int PlayerCell => contexts.core.RequirePlayer().tileCoords.Cell;

        /// <summary>The hops finished in this round.</summary>
        public float RoundDistance => contexts.meta.RequireRound().distance.value;

        /// <summary>The rows that a revive has added to the level.</summary>
        public int EndingLineModifier =>
            contexts.tiles.endingLineDistanceModificatorEntity?.endingLineDistanceModificator.value ?? 0;

        /// <summary>The hops that complete the level, after any revive.</summary>
        public float LevelDistance => contexts.LevelConfig.RequiredDistance + contexts.EndingLineModifier;

        /// <summary>There from the first pass on. After a completed level, it is already the next level's.</summary>
        public CurrentLevelConfig LevelConfig => contexts.meta.RequireLevel().currentLevelConfig.forCurrentLevel;

        public ColorSchema CurrentColors => contexts.LevelConfig.CurrentColors;
    }
}
