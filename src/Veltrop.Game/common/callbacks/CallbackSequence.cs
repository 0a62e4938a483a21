namespace Veltrop.Common;

/// <summary>Invokes callbacks at set times after its trigger fires. Firing again starts it over.</summary>
public sealed class CallbackSequence : Asset, IUpdateable
{
    public required Trigger trigger;
    public List<Entry> callbacks = [];

    private UpdateManager _updateManager = null!;
    private float _timeElapsed;
    private int _currentElement;

    [Inject]
    public void Init(UpdateManager updatemanager)
    {
        _updateManager = updatemanager;
        trigger.Subscribe(Run);
    }

    public void Run()
    {
        callbacks.Sort(static (a, b) => a.time.CompareTo(b.time));
        (_timeElapsed, _currentElement) = (0f, 0);
        _updateManager.UnSubscribe(this);
        _updateManager.Subscribe(this);
    }

    public void UpdateCallback()
    {
        while (_currentElement < callbacks.Count && callbacks[_currentElement].time <= _timeElapsed)
            callbacks[_currentElement++].callback.Invoke();

        _timeElapsed += Time.Delta;
        if (_currentElement >= callbacks.Count)
            _updateManager.UnSubscribe(this);
    }

    /// <summary>A callback and its time, in seconds of game time after the trigger.</summary>
    public sealed record Entry(float time, Callback callback);
}
