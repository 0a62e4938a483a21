namespace Veltrop.Effect.Immortality;

/// <summary>Starts immortality, or starts it over, for as long as the pass's first request asks.</summary>
public sealed class ConsumeImmortalityRequestSystem(Contexts contexts)
    : ConsumeRequestSystem<RequestsEntity>(contexts.requests, RequestsMatcher.ImmortalityRequest)
{
    protected override void ConsumeRequests(List<RequestsEntity> requests)
    {
        contexts.core.isImmortalityActive = true;
        contexts.core.RequireImmortalityActive().ReplaceTimer(requests[0].immortalityRequest.duration);
    }
}
