/*
 * Listens to a trigger from start to destruction and, when it fires, invokes the event at once if
 * the delay is zero or less. Otherwise it joins the update manager and sums frame time until the
 * delay is reached. It then leaves the manager and invokes the event.
 */
namespace Veltrop.Ui;

/// <summary>Fires a designer's event after a trigger. Another firing meanwhile restarts the wait.</summary>
public sealed class TriggerSceneEvent : Behaviour, IUpdateable
{
    public required Trigger trigger;
    public float delay;
    public Action? sceneEvent;

    private UpdateManager _updateManager = null!;
    private float _elapsed;

    [Inject]
    public void Init(UpdateManager updateManager) => _updateManager = updateManager;

    public void TryRun()
    {
        if (delay <= 0f)
        {
            sceneEvent?.Invoke();
            return;
        }

        _elapsed = 0f;
        // Leaving before joining keeps a firing during the wait from asking for a second
        // subscription.
        _updateManager.UnSubscribe(this);
        _updateManager.Subscribe(this);
    }

    public void UpdateCallback()
    {
        if (_elapsed >= delay)
        {
            _updateManager.UnSubscribe(this);
            sceneEvent?.Invoke();
        }

        _elapsed += Time.Delta;
    }

    protected override void Start() => trigger.Subscribe(TryRun);

    protected override void OnDestroy()
    {
        trigger.Unsubsribe(TryRun);
        _updateManager.UnSubscribe(this);
    }
}
