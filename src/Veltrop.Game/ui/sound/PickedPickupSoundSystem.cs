/*
 * Collects entities that are both pickup and picked, and plays the clip named by the PickupSound
 * on their view.
 */
namespace Veltrop.Sound;

/// <summary>Plays a pickup's own sound when it is picked.</summary>
public sealed class PickedPickupSoundSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Pickup, CoreMatcher.Picked)))
{
    [Inject] private readonly ComponentCache _componentCache = null!;
    [Inject] private readonly SfxService _sfxService = null!;

    /// <summary>
    /// The actor is required as well, because Execute reaches the view through it.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => entity is { isPickup: true, hasPicked: true, hasActor: true };

    protected override void Execute(CoreEntity entity) =>
        _sfxService.PlayClip(_componentCache.GetComponent<PickupSound>(entity.actor.instance.Owner)?.pickedSound);
}
