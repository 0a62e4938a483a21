/*
 * Folds a batch of requests into one new modifier value. The sum starts from the player's present
 * modifier, or from 0 without one: 0.5 held, with requests of 0.25 and -0.5, becomes 0.25.
 */
namespace Veltrop.Effect.VelocityModifier;

/// <summary>Adds the requested changes to the player's speed modifier.</summary>
public sealed class ConsumeVelocityModifierSystem(Contexts contexts)
    : ConsumeRequestSystem<RequestsEntity>(contexts.requests, RequestsMatcher.VelocityModifierRequest)
{
    protected override void ConsumeRequests(List<RequestsEntity> requests)
    {
        var player = contexts.core.RequirePlayer();
        var modifier = player.hasSpeedModifier ? player.speedModifier.value : 0f;
        foreach (var request in requests)
            modifier += request.velocityModifierRequest.value;
        player.ReplaceSpeedModifier(modifier);
    }
}
