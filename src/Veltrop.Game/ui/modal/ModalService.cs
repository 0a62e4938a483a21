/*
 * Keeps the open dialogues on a stack and shows the top one in a single reused view. SetRoot must
 * make that view before ShowModal is called. Closing goes through the view, whose Closed event
 * leads to ShowNext, and only there does a dialogue leave the stack.
 */
namespace Veltrop.Ui;

/// <summary>The stack of dialogues, and the one view that shows its top.</summary>
public sealed class ModalService : IModalService, IDisposable
{
    private readonly ModalConfig _config;
    private readonly Container _container;
    private readonly Stack<ModalWindowParams> _stack = [];
    private ModalWindow? _view;

    public ModalService(ModalConfig config, Container container)
    {
        (_config, _container) = (config, container);
        // The event belongs to the type and not to one view, so Dispose has to take the handler
        // off again.
        ModalWindow.Closed.Add(ShowNext);
    }

    /// <summary>Makes the view, hidden, below an object.</summary>
    public void SetRoot(SceneObject rootObject)
    {
        _view = _config.modalWindowPrefab.Copy(rootObject.Transform, _container).Require<ModalWindow>();
        _view.Close();
    }

    public void ShowModal(ModalWindowParams description)
    {
        if (_view is null)
            throw new InvalidOperationException($"A dialogue needs a {nameof(ModalWindowRoot)} in the scene.");

        _stack.Push(description);
        _view.Open(description);
    }

    public void ShowModal(string header, string content) =>
        ShowModal(new() { Header = header, ContentBottom = content });

    public void CloseAllModals()
    {
        // The count is taken beforehand because ShowNext shrinks the stack during each close.
        // Three dialogues take three closes, and those beneath are opened briefly on the way.
        for (var left = _stack.Count; left > 0; left--)
            CloseLastModal();
    }

    public void CloseLastModal() => _view?.Close();

    public void Dispose() => ModalWindow.Closed.Remove(ShowNext);

    private void ShowNext()
    {
        // The pop drops the dialogue just closed; the peek leaves the next one on the stack, since
        // it is now the one shown. With A beneath B, closing B opens A. An empty stack does
        // nothing.
        if (_stack.TryPop(out _) && _stack.TryPeek(out var next))
            _view?.Open(next);
    }
}
