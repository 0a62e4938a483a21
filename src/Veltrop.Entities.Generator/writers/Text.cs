/*
 * Changes the first letter or the suffix of names, and joins pieces of generated code with \n on
 * every platform.
 */
namespace Veltrop.Entities.Generator;

/// <summary>Spelling and joining of generated code.</summary>
internal static class Text
{
    /// <summary>
    /// The name must not be empty, as its first character is read without a test.
    /// </summary>
    public static string LowerFirst(this string name) => char.ToLowerInvariant(name[0]) + name.Substring(1);

    public static string UpperFirst(this string name) => char.ToUpperInvariant(name[0]) + name.Substring(1);

    /// <summary>
    /// HealthComponent becomes Health; a name without the suffix comes back unchanged.
    /// </summary>
    public static string WithoutSuffix(this string name, string suffix) =>
        name.EndsWith(suffix, StringComparison.Ordinal) ? name.Substring(0, name.Length - suffix.Length) : name;

    public static string Lines<T>(this IEnumerable<T> items, Func<T, string> write) =>
        string.Join("\n", items.Select(write));

    public static string Blocks<T>(this IEnumerable<T> items, Func<T, string> write) =>
        string.Join("\n\n", items.Select(write));
}
