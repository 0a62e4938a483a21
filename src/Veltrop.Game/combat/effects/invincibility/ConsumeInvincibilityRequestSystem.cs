namespace Veltrop.Effect.Invincibility;

/// <summary>Starts invincibility, or starts it over, for as many kills as the pass's first request asks.</summary>
public sealed class ConsumeInvincibilityRequestSystem(Contexts contexts)
    : ConsumeRequestSystem<RequestsEntity>(contexts.requests, RequestsMatcher.InvincibilityRequest)
{
    protected override void ConsumeRequests(List<RequestsEntity> requests)
    {
        contexts.core.isInvincibilityActive = true;
        contexts.core.RequireInvincibilityActive().ReplaceKillsLeft((int)requests[0].invincibilityRequest.duration);
    }
}
