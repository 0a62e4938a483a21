namespace Veltrop.Effect.Pickup;

/// <summary>A pickup's weight in a table of loot.</summary>
public sealed record PickupLootChance(Pickup pickup, float lootWeight);
