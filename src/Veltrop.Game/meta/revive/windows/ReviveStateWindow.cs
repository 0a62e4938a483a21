namespace Veltrop.Revive;

/// <summary>Keeps the window on its object open during one revive state. A paused countdown closes none.</summary>
public sealed class ReviveStateWindow : Behaviour, IReviveStateListener
{
    public ReviveState openOnState;

    /// <summary>A line about the round that is offered back; the window leaves it as the designer wrote it.</summary>
    public Label? progress;

    private Contexts _contexts = null!;

    private Window Window => field ??= Owner.Require<Window>();

    [Inject]
    public void Init(Contexts contexts)
    {
        _contexts = contexts;
        contexts.meta.CreateEntity().AddReviveStateListener(this);
    }

    public void OnReviveStateChanged(ReviveState reviveState)
    {
        if (reviveState == openOnState)
            Window.Open();
        else if (reviveState != ReviveState.CountdownPaused && Window.IsActive)
            Window.Close();
    }

    protected override void Start()
    {
        var isDue = _contexts.meta.reviveState.current == openOnState;
        if (isDue && !Window.IsActive)
            Window.Open();
        else if (!isDue && Window.IsActive)
            Window.Close();
    }
}
