namespace Veltrop.Common;

/// <summary>An asset that stands for an event of the game, to which anyone may subscribe.</summary>
public abstract class Trigger : Asset
{
    private BetterEvent _subscribers = new();

    /// <summary>Starts without subscribers, so that none is left over from before a restart.</summary>
    [Inject]
    public void Init() => _subscribers = new();

    public virtual void Subscribe(Action callback) => _subscribers.Add(callback);

    public virtual void Notify() => _subscribers.Invoke();

    public virtual void Unsubsribe(Action callback) => _subscribers.Remove(callback);
}
