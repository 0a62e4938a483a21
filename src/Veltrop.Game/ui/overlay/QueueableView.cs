/*
 * Takes turns through its controller, which calls ActivateView when no other view is active. A
 * shown view has to call DeactivateView, or those queued behind it keep waiting.
 */
namespace Veltrop.Ui;

/// <summary>A view that waits its turn to be shown.</summary>
public abstract class QueueableView : Component
{
    public required QueueableViewsController queueableViewsController;
    public bool isViewActive;

    public virtual void AddToQueue() => queueableViewsController.AddToQueue(this);

    public void ActivateView()
    {
        isViewActive = true;
        OnViewActivated();
    }

    public virtual void DeactivateView()
    {
        isViewActive = false;
        queueableViewsController.DeactivateView(this);
    }

    protected abstract void OnViewActivated();
}
