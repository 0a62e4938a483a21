/*
 * Finds by reflection whether a behaviour type replaces the base Update and LateUpdate, and keeps
 * the answer so that each type is examined only once.
 */
using System.Reflection;

namespace Veltrop.Engine;

/// <summary>Which per-frame callbacks a kind of behaviour overrides.</summary>
internal readonly record struct FrameCallbacks(bool HasUpdate, bool HasLateUpdate)
{
    private static readonly Dictionary<Type, FrameCallbacks> Known = [];

    public static FrameCallbacks Of(Type type)
    {
        if (!Known.TryGetValue(type, out var callbacks))
        {
            callbacks = new(Overrides(type, nameof(Behaviour.Update)), Overrides(type, nameof(Behaviour.LateUpdate)));
            Known.Add(type, callbacks);
        }

        return callbacks;
    }

    /// <summary>
    /// The lookup returns the most derived version, whose declaring type is Behaviour only when
    /// nothing overrides it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour);
}
