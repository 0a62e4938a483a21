namespace Veltrop.Ui;

/// <summary>The windows to go back to.</summary>
public sealed class WindowsHistoryService
{
    private readonly Stack<Window> _history = [];

    public void AddWindow(Window window) => _history.Push(window);

    /// <summary>Takes out the latest entry; none when the history is empty.</summary>
    public Window? PopLastWindow() => _history.TryPop(out var window) ? window : null;
}
