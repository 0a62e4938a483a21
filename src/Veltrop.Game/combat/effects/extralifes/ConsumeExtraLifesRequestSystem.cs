namespace Veltrop.Effect.ExtraLifes;

/// <summary>Gives the requested lives. A request whose target is missing or gone is dropped.</summary>
public sealed class ConsumeExtraLifesRequestSystem(Contexts contexts)
    : ConsumeRequestSystem<RequestsEntity>(contexts.requests, RequestsMatcher.ExtraLifesRequest)
{
    protected override void ConsumeRequests(List<RequestsEntity> requests)
    {
        foreach (var request in requests)
        {
            if (request.extraLifesRequest is { target: { IsEnabled: true } target, amount: var amount })
                target.ReplaceExtraLifes(amount + (target.hasExtraLifes ? target.extraLifes.amount : 0));
        }
    }
}
