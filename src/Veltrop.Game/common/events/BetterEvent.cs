namespace Veltrop.Common;

/// <summary>
/// Callbacks, called in the order they were added. An invocation calls every one that was there when it began, also
/// one that another removes meanwhile, and none that is added meanwhile.
/// </summary>
public sealed class BetterEvent(int prealocate = 10)
{
    private readonly CallbackList<Action> _list = new(prealocate);

    public void Add(Action callback) => _list.Add(callback);

    public void Remove(Action callback) => _list.Remove(callback);

    public void Invoke() => _list.Walk<object?>(null, static (callback, _) => callback());
}

/// <inheritdoc cref="BetterEvent"/>
public sealed class BetterEvent<T>(int prealocate = 10)
{
    private readonly CallbackList<Action<T>> _list = new(prealocate);

    public void Add(Action<T> callback) => _list.Add(callback);

    public void Remove(Action<T> callback) => _list.Remove(callback);

    public bool Contains(Action<T> callback) => _list.Contains(callback);

    public void Invoke(T args) => _list.Walk(args, static (callback, args) => callback(args));
}
