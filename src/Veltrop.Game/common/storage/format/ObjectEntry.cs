using System.Text.Json;

namespace Veltrop.Common;

/// <summary>An object as a save holds it: the full name of its type, and its fields as JSON.</summary>
internal sealed record ObjectEntry(string? type, string? json)
{
    private static readonly JsonSerializerOptions Fields =
        new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>The entry as text, or null for an object that cannot be written.</summary>
    public static string? Box(object value) => OrNull(() => JsonSerializer.Serialize(
        new ObjectEntry(value.GetType().FullName, JsonSerializer.Serialize(value, value.GetType(), Fields))));

    /// <summary>The object, or null. The name comes from a file, so only the game's own types are looked at.</summary>
    public static object? Unbox(string text) => OrNull(() =>
        JsonSerializer.Deserialize<ObjectEntry>(text) is { json: { } fields } entry
        && Array.Find(typeof(ObjectEntry).Assembly.GetExportedTypes(), own => own.FullName == entry.type) is { } found
            ? JsonSerializer.Deserialize(fields, found, Fields)
            : null);

    private static T? OrNull<T>(Func<T?> convert) where T : class
    {
        try
        {
            return convert();
        }
        catch (Exception)
        {
            // The type's own constructor and properties run here, and may throw anything.
            return null;
        }
    }
}
