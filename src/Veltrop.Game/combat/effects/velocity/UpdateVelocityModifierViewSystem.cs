/*
 * Reacts to velocity requests by passing one value to each registered view.
 */
namespace Veltrop.Effect.VelocityModifier;

/// <summary>Shows the first change of speed that was requested in the pass.</summary>
public sealed class UpdateVelocityModifierViewSystem(Contexts contexts)
    : ReactiveSystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.VelocityModifierRequest))
{
    private readonly Group<CoreEntity> _views = contexts.core.GetGroup(CoreMatcher.VelocityModifierView);

    protected override bool Filter(RequestsEntity entity) => entity.hasVelocityModifierRequest;

    protected override void Execute(List<RequestsEntity> entities)
    {
        // Only the first request counts here: for 0.5 followed by -0.25 the views are told 0.5,
        // although both go into the player's modifier.
        foreach (var view in _views)
            view.velocityModifierView.instance.VelocityModifierApplied(entities[0].velocityModifierRequest.value);
    }
}
