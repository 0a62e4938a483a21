/*
 * The constructor chosen fixes the type of the boxed value: 3 is kept as a long, 3.0 as a double.
 */
namespace Veltrop.Platform;

/// <summary>A named parameter for <see cref="ITypedAnalytics"/>.</summary>
public readonly struct TypedValue
{
    public TypedValue(string key, string text) => (Key, Value) = (key, text);

    public TypedValue(string key, long whole) => (Key, Value) = (key, whole);

    public TypedValue(string key, double real) => (Key, Value) = (key, real);

    public string Key { get; }

    public object Value { get; }
}
