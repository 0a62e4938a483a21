namespace Veltrop.Effect.Pickup;

/// <summary>The life of a pickup of any kind.</summary>
public sealed class PickupCoreSystem : InjectableFeature
{
    public PickupCoreSystem(Contexts contexts)
    {
        Add(new SpawnPickupSystem(contexts));
        Add(new PickupCollisionSystem(contexts));
        Add(new PickPickupSystem(contexts));
        Add(new ClearRoundPickupsSystem(contexts));
    }
}
