namespace Veltrop.Combat;

/// <summary>Finds the enemy on a tile.</summary>
public sealed class EnemyPositionIndex(BoardConfig boardConfig, Contexts contexts) : PositionIndex<CoreEntity>(
    boardConfig, contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.TileCoords)));
