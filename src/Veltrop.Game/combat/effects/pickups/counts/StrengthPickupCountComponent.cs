namespace Veltrop.Effect.Pickup;

/// <summary>Marks the object that stands for the count of strength pickups.</summary>
public sealed class StrengthPickupCountComponent : Behaviour;
