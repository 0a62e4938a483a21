namespace Veltrop.Revive;

/// <summary>An answer to the offer. It only raises a request or sets the state; the systems decide the rest.</summary>
public abstract class ReviveButton : Component
{
    [Inject] private readonly Contexts _contexts = null!;

    // The window closes a frame after the decision, and a press in between would overturn it.
    private bool IsDecided => _contexts.meta
        is { isReviveForAdRequest: true }
        or { hasReviveState: true, reviveState.current: ReviveState.Confirmed or ReviveState.Rejected };

    protected sealed override void Wake() => Owner.Require<Button>().Clicked += Answer;

    protected abstract void OnClick(MetaContext meta);

    private void Answer()
    {
        if (!IsDecided)
            OnClick(_contexts.meta);
    }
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
    protected override void OnClick(MetaContext meta) => meta.ReplaceReviveState(ReviveState.Rejected);
}

public sealed class ConsumeReviveButton : ReviveButton
{
    protected override void OnClick(MetaContext meta)
    {
        if (meta is { hasReviveState: true, reviveState.current: ReviveState.WaitingForInput })
            meta.ReplaceReviveState(ReviveState.Consumed);
    }
}
