namespace Veltrop.Ui;

/// <summary>Makes its button open the window that was last entered in the history.</summary>
public sealed class ShowPreviousWindowButton : Component
{
    [Inject] private readonly WindowsHistoryService _history = null!;

    protected override void Wake() => Owner.Require<Button>().Clicked += () => _history.PopLastWindow()?.Open();
}
