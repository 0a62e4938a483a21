namespace Veltrop.Combat;

/// <summary>The enemies by their cells.</summary>
public sealed class EnemyPositionIndex(BoardConfig boardConfig, Contexts contexts) : PositionIndex<CoreEntity>(
    boardConfig, contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.TileCoords)));
