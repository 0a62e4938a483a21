namespace Veltrop.Effect.Pickup;

/// <summary>Counts the extra lives picked up in a round.</summary>
public sealed class IncrementExtraLifeCountSystem(Contexts contexts)
    : ApplyPickupEffectSystem<ExtraLifePickup>(contexts)
{
    protected override void SetEffect(ExtraLifePickup pickup, CoreEntity? owner) =>
        contexts.meta.ReplaceExtraLifeCount(contexts.meta.extraLifeCount.value + 1);
}
