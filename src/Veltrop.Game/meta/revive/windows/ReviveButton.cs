namespace Veltrop.Revive;

/// <summary>An answer to the offer. It only raises a request or sets the state; the systems decide the rest.</summary>
public abstract class ReviveButton : Component
{
    [Inject] private readonly Contexts _contexts = null!;

    protected sealed override void Wake() => Owner.Require<Button>().Clicked += () => OnClick(_contexts.meta);

    protected abstract void OnClick(MetaContext meta);
}

public sealed class ReviveAdRequestButton : ReviveButton
{
    protected override void OnClick(MetaContext meta) => meta.isReviveForAdRequest = true;
}

public sealed class ReviveFreeRequestButton : ReviveButton
{
    protected override void OnClick(MetaContext meta) => meta.isReviveForFreeRequest = true;
}

public sealed class RevivePayRequestButton : ReviveButton
{
    protected override void OnClick(MetaContext meta) => meta.isReviveForCurrencyRequest = true;
}

public sealed class ReviveRejectButton : ReviveButton
{
    protected override void OnClick(MetaContext meta)
    {
        // Once the advertisement was asked for, its outcome decides; a refusal now would end the round twice over.
        if (!meta.isReviveForAdRequest)
            meta.ReplaceReviveState(ReviveState.Rejected);
    }
}

public sealed class ConsumeReviveButton : ReviveButton
{
    protected override void OnClick(MetaContext meta)
    {
        if (meta is { hasReviveState: true, reviveState.current: ReviveState.WaitingForInput })
            meta.ReplaceReviveState(ReviveState.Consumed);
    }
}
