/*
 * Turns picked pickups into effect requests. The base collects entities that are both Pickup and
 * Picked, keeps those whose config is a T, calls SetEffect and then UpdateView for each view
 * found. The concrete systems send their request through EffectService, and those for immortality
 * and invincibility also give their views the full duration, from which the share left is later
 * worked out.
 */
namespace Veltrop.Effect.Pickup;

/// <summary>Acts on each picked pickup of one kind, and then tells the views that the matcher finds.</summary>
public abstract class ApplyPickupEffectSystem<T>(Contexts contexts, Matcher<CoreEntity>? views = null)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Pickup, CoreMatcher.Picked)))
    where T : Pickup
{
    /// <summary>
    /// Stays null when a subclass gives no matcher, and SetViews then returns at once.
    /// </summary>
    private readonly Group<CoreEntity>? _views = views is null ? null : contexts.core.GetGroup(views);
    [Inject] private readonly EffectService _effects = null!;

    protected EffectService Effects => _effects;

    /// <summary>
    /// The systems for the different kinds collect the same entities, so the type test decides
    /// which of them acts. It also guarantees the cast in Execute.
    /// </summary>
    protected sealed override bool Filter(CoreEntity entity) =>
        entity is { isPickup: true, hasPicked: true, hasPickupConfig: true, pickupConfig.configObject: T };

    protected sealed override void Execute(CoreEntity entity)
    {
        var pickup = (T)entity.pickupConfig.configObject;
        SetEffect(pickup, entity.picked.owner);
        SetViews(pickup);
    }

    protected abstract void SetEffect(T pickup, CoreEntity? owner);

    protected virtual void UpdateView(CoreEntity view, T pickup)
    {
    }

    private void SetViews(T pickup)
    {
        if (_views is null)
            return;

        foreach (var view in _views)
            UpdateView(view, pickup);
    }
}

/// <summary>
/// Grants one life per pickup. A null owner is passed on, and the request is then dropped when
/// consumed.
/// </summary>
public sealed class ApplyExtraLifeSystem(Contexts contexts) : ApplyPickupEffectSystem<ExtraLifePickup>(contexts)
{
    protected override void SetEffect(ExtraLifePickup pickup, CoreEntity? owner) =>
        Effects.SendExtraLifesRequest(1, owner);
}

public sealed class ApplyImmortalitySystem(Contexts contexts)
    : ApplyPickupEffectSystem<ImmortalityPickup>(contexts, CoreMatcher.ImmortalityView)
{
    protected override void SetEffect(ImmortalityPickup pickup, CoreEntity? owner) =>
        Effects.SendImmortalityRequest(pickup.Duration);

    protected override void UpdateView(CoreEntity view, ImmortalityPickup pickup) =>
        view.immortalityView.instance.SetIndicator(pickup.Duration);
}

public sealed class ApplyInvincibilitySystem(Contexts contexts)
    : ApplyPickupEffectSystem<InvincibilityPickup>(contexts, CoreMatcher.InvincibilityView)
{
    protected override void SetEffect(InvincibilityPickup pickup, CoreEntity? owner) =>
        Effects.SendInvincibilityRequest(pickup.Duration);

    /// <summary>
    /// Cut to an int just as the consumed request is, so a duration of 5.8 gives 5 both here and in
    /// the kill counter.
    /// </summary>
    protected override void UpdateView(CoreEntity view, InvincibilityPickup pickup) =>
        view.invincibilityView.instance.SetIndicator((int)pickup.Duration);
}

/// <summary>
/// The request carries only the value, so the owner is not used, and no view is told.
/// </summary>
public sealed class ApplyVelocityModifierSystem(Contexts contexts)
    : ApplyPickupEffectSystem<VelocityModifierPickup>(contexts)
{
    protected override void SetEffect(VelocityModifierPickup pickup, CoreEntity? owner) =>
        Effects.SendVelocityModifierRequest(pickup.ModifierValue);
}
