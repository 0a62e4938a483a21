namespace Veltrop.Common;

/// <summary>Calls its listeners every frame, the latest first, so that each may unsubscribe itself meanwhile.</summary>
public sealed class UpdateManager : Behaviour
{
    private readonly List<IUpdateable> _listeners = [];

    public void Subscribe(IUpdateable listener) => _listeners.Add(listener);

    public void UnSubscribe(IUpdateable listener) => _listeners.Remove(listener);

    protected override void Update()
    {
        for (var i = _listeners.Count - 1; i >= 0; i--)
        {
            if (i < _listeners.Count)
                _listeners[i].UpdateCallback();
        }
    }
}
