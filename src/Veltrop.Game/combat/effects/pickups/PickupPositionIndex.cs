namespace Veltrop.Effect.Pickup;

/// <summary>The pickups by their cells.</summary>
public sealed class PickupPositionIndex(BoardConfig boardConfig, Contexts contexts) : PositionIndex<CoreEntity>(
    boardConfig, contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Pickup, CoreMatcher.TileCoords)));
