namespace Veltrop.Effect.Pickup;

/// <summary>Finds the pickup on a tile.</summary>
public sealed class PickupPositionIndex(BoardConfig boardConfig, Contexts contexts) : PositionIndex<CoreEntity>(
    boardConfig, contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Pickup, CoreMatcher.TileCoords)));
