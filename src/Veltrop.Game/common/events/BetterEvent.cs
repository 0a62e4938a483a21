namespace Veltrop.Common;

/// <summary>
/// Callbacks, called by position in the order they were added. One added during an invocation is still called, and
/// one that removes itself makes that invocation skip the next.
/// </summary>
public sealed class BetterEvent(int prealocate = 10)
{
    private readonly List<Action> _list = new(prealocate);

    public void Add(Action callback) => _list.Add(callback);

    public void Remove(Action callback) => _list.Remove(callback);

    public void Invoke()
    {
        for (var i = 0; i < _list.Count; i++)
            _list[i]();
    }
}

/// <inheritdoc cref="BetterEvent"/>
public sealed class BetterEvent<T>(int prealocate = 10)
{
    private readonly List<Action<T>> _list = new(prealocate);

    public void Add(Action<T> callback) => _list.Add(callback);

    public void Remove(Action<T> callback) => _list.Remove(callback);

    public bool Contains(Action<T> callback) => _list.Contains(callback);

    public void Invoke(T args)
    {
        for (var i = 0; i < _list.Count; i++)
            _list[i](args);
    }
}
