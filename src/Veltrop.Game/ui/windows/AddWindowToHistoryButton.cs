namespace Veltrop.Ui;

/// <summary>Makes its button enter a window in the history.</summary>
public sealed class AddWindowToHistoryButton : Component
{
    public required Window window;

    [Inject] private readonly WindowsHistoryService _history = null!;

    protected override void Wake() => Owner.Require<Button>().Clicked += () => _history.AddWindow(window);
}
