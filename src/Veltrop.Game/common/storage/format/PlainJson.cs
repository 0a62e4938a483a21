using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrop.Common;

/// <summary>JSON to and from dictionaries, lists, texts, booleans and numbers. What it writes is all ASCII.</summary>
internal static class PlainJson
{
    // A save may hold the section of the one it was loaded from, so writing needs more depth than reading allows.
    private static readonly JsonSerializerOptions Writing = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        MaxDepth = 256,
    };

    public static string Write(object? value)
    {
        var ascii = new StringBuilder();
        foreach (var unit in JsonSerializer.Serialize(value, Writing))
        {
            if (unit <= '~')
                ascii.Append(unit);
            else
                ascii.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}");
        }

        return ascii.ToString();
    }

    /// <summary>
    /// Whole numbers come back as 64-bit integers and others as doubles. A text that is no JSON gives null.
    /// </summary>
    public static object? Read(string text)
    {
        try
        {
            return ToPlain(JsonElement.Parse(text));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ToPlain(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToDictionary(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToPlain).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> ToDictionary(JsonElement element)
    {
        Dictionary<string, object?> members = [];
        foreach (var member in element.EnumerateObject())
            members[member.Name] = ToPlain(member.Value);
        return members;
    }
}
