namespace Veltrop.Effect.Pickup;

/// <summary>A kind of pickup.</summary>
public abstract class Pickup : Asset;
