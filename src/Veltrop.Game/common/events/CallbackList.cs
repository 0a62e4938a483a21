namespace Veltrop.Common;

/// <summary>
/// Callbacks in the order they were added, which they may change while they are called. A walk keeps its place when
/// one is removed, and reaches those added meanwhile.
/// </summary>
internal sealed class CallbackList<TCallback>(int capacity) where TCallback : Delegate
{
    private readonly List<TCallback> _callbacks = new(capacity);

    // For each walk under way, the innermost last, the index of the callback that it called last.
    private readonly List<int> _places = [];

    public void Add(TCallback callback) => _callbacks.Add(callback);

    /// <summary>Removes the first equal callback. One whose turn has not come in a walk is not called there.</summary>
    public void Remove(TCallback callback)
    {
        var index = _callbacks.IndexOf(callback);
        if (index < 0)
            return;

        _callbacks.RemoveAt(index);
        for (var walk = 0; walk < _places.Count; walk++)
        {
            if (_places[walk] >= index)
                _places[walk]--;
        }
    }

    public bool Contains(TCallback callback) => _callbacks.Contains(callback);

    /// <summary>Calls each callback in turn. One that throws ends the walk, and the failure goes on to the caller.</summary>
    public void Walk<TArgs>(TArgs args, Action<TCallback, TArgs> call)
    {
        var walk = _places.Count;
        _places.Add(-1);
        try
        {
            while (++_places[walk] < _callbacks.Count)
                call(_callbacks[_places[walk]], args);
        }
        finally
        {
            _places.RemoveAt(walk);
        }
    }
}
