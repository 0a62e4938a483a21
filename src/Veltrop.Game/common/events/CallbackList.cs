using System.Buffers;

namespace Veltrop.Common;

/// <summary>
/// Callbacks in the order they were added, which they may change while they are called. A walk calls those that were
/// there when it began, each once, whichever of them come or go meanwhile.
/// </summary>
internal sealed class CallbackList<TCallback>(int capacity) where TCallback : Delegate
{
    private readonly List<TCallback> _callbacks = new(capacity);

    public void Add(TCallback callback) => _callbacks.Add(callback);

    /// <summary>Removes the first equal callback. A walk under way still calls it.</summary>
    public void Remove(TCallback callback) => _callbacks.Remove(callback);

    public bool Contains(TCallback callback) => _callbacks.Contains(callback);

    /// <summary>Calls each callback in turn. One that throws ends the walk, and the failure goes on to the caller.</summary>
    public void Walk<TArgs>(TArgs args, Action<TCallback, TArgs> call)
    {
        // A walk within a walk takes a copy of its own; once the pool is warm, none of them allocates.
        var count = _callbacks.Count;
        var callbacks = ArrayPool<TCallback>.Shared.Rent(count);
        _callbacks.CopyTo(callbacks);
        try
        {
            for (var index = 0; index < count; index++)
                call(callbacks[index], args);
        }
        finally
        {
            Array.Clear(callbacks, 0, count);
            ArrayPool<TCallback>.Shared.Return(callbacks);
        }
    }
}
