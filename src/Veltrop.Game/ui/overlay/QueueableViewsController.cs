namespace Veltrop.Ui;

/// <summary>Shows queued views one at a time, in the order in which they came.</summary>
public sealed class QueueableViewsController : Component
{
    private readonly Queue<QueueableView> _queue = [];
    private QueueableView? _activeView;

    public void AddToQueue(QueueableView view)
    {
        if (_queue.Contains(view))
            return;

        _queue.Enqueue(view);
        CheckQueue();
    }

    /// <summary>Moves on to the next view, whichever one asks.</summary>
    public void DeactivateView(QueueableView view)
    {
        _activeView = null;
        CheckQueue();
    }

    public void CheckQueue()
    {
        if (_activeView is null && _queue.TryDequeue(out _activeView))
            _activeView.ActivateView();
    }
}
