using System.Globalization;

namespace Veltrop.Common;

/// <summary>
/// The stored values, and their form in a save text: an object with the values in one section, and in three more the
/// keys whose kind JSON cannot tell.
/// </summary>
internal sealed class StoreContents
{
    public const string StorageKey = "__storage";
    public const string StringListsKey = "__meta_string_lists";
    public const string ObjectsKey = "__objects";
    public const string IntsKey = "__ints";

    public Dictionary<string, object?> Values { get; } = [];
    public HashSet<string> DontSyncKeys { get; } = [];
    public HashSet<string> StringLists { get; } = [];
    public HashSet<string> Objects { get; } = [];
    public HashSet<string> Ints { get; } = [];

    /// <summary>The stored value as a <typeparamref name="T"/>, as its text would convert: 7.5 is no whole number.</summary>
    public static bool TryConvert<T>(object? stored, out T? value)
    {
        value = default;
        if (stored is null)
            return !typeof(T).IsValueType;
        if (IsWholeKind(typeof(T)) && stored is float or double or decimal
            && Convert.ToDouble(stored, CultureInfo.InvariantCulture) is var number && number != Math.Floor(number))
            return false;

        try
        {
            value = stored is T same ? same : (T)Convert.ChangeType(stored, typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    public void Clear()
    {
        Values.Clear();
        DontSyncKeys.Clear();
        StringLists.Clear();
        Objects.Clear();
        Ints.Clear();
    }

    /// <summary>A copy of the values and of the sets of keys, which shares the values themselves.</summary>
    public StoreContents Copy()
    {
        var copy = new StoreContents();
        copy.TakeFrom(this);
        return copy;
    }

    /// <summary>Holds what the other holds, and nothing more.</summary>
    public void TakeFrom(StoreContents other)
    {
        Clear();
        foreach (var (key, value) in other.Values)
            Values[key] = value;
        DontSyncKeys.UnionWith(other.DontSyncKeys);
        StringLists.UnionWith(other.StringLists);
        Objects.UnionWith(other.Objects);
        Ints.UnionWith(other.Ints);
    }

    /// <summary>
    /// The local-only or the synced values as a save, which shares nothing that can change with the store.
    /// </summary>
    public Dictionary<string, object?> DictionaryForSave(bool isLocal) => new()
    {
        [StorageKey] = Values
            .Where(pair => DontSyncKeys.Contains(pair.Key) == isLocal)
            .ToDictionary(pair => pair.Key, pair => BoxObject(pair.Value)),
        [StringListsKey] = StringLists.ToList(),
        [ObjectsKey] = Objects.ToList(),
        [IntsKey] = Ints.ToList(),
    };

    /// <summary>Lays a save over the values. One without sections has its keys at the top level.</summary>
    public void Merge(Dictionary<string, object?> save)
    {
        MergeKinds(save);
        MergeValues(save);
        MergeValues(save.GetValueOrDefault(StorageKey) as Dictionary<string, object?> ?? []);
    }

    /// <summary>Takes the keys whose kind the save lists, before its values are merged.</summary>
    public void MergeKinds(Dictionary<string, object?> save)
    {
        // The sets only grow, since a value that the save does not replace must keep its kind, such as one that only
        // this device holds when it adopts the cloud copy.
        StringLists.UnionWith(KeysIn(save.GetValueOrDefault(StringListsKey)));
        Objects.UnionWith(KeysIn(save.GetValueOrDefault(ObjectsKey)));
        Ints.UnionWith(KeysIn(save.GetValueOrDefault(IntsKey)));
    }

    /// <summary>
    /// A value as the end of a load leaves it under the key, with the kinds known now: a list of texts, or a 32-bit
    /// whole number. Objects are left as they are.
    /// </summary>
    public object? AsLoaded(string key, object? value)
    {
        if (StringLists.Contains(key) && ToList(value) is { } list)
            value = list;
        return Ints.Contains(key) && ToInt(value) is { } number ? number : value;
    }

    public void ConvertLists() => Restore(StringLists, ToList);

    public void ConvertInts() => Restore(Ints, ToInt);

    public void UnboxObjects() => Restore(Objects, value => value is string boxed ? ObjectEntry.Unbox(boxed) : null);

    private static bool IsWholeKind(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64;

    private static List<string>? ToList(object? value) => value is List<object?> list ? TextsIn(list).ToList() : null;

    private static object? ToInt(object? value) => TryConvert(value, out int number) ? number : null;

    private static IEnumerable<string> TextsIn(object? list) => (list as List<object?> ?? []).OfType<string>();

    /// <summary>The text of each element, as reading it as a text gives it.</summary>
    private static IEnumerable<string> KeysIn(object? list) =>
        (list as List<object?> ?? []).Select(key => TryConvert(key, out string? text) ? text : null).OfType<string>();

    // By kind rather than by the object keys: a key keeps its mark when a value of another kind replaces it, and only
    // the game's own types are built again, so a number or a text boxed as an object would not come back.
    private static object? BoxObject(object? value) => value switch
    {
        null or string or bool or int or long or float or double => value,
        List<string> texts => texts.ToList(),
        List<object?> or Dictionary<string, object?> => value,
        _ => ObjectEntry.Box(value),
    };

    // A section is no value: stored as one, it would take a stale copy of the whole save into each later save. Files
    // written so hold such copies inside their values too.
    private void MergeValues(Dictionary<string, object?> values)
    {
        foreach (var (key, value) in values)
        {
            if (key is not (StorageKey or StringListsKey or ObjectsKey or IntsKey))
                Values[key] = value;
        }
    }

    /// <summary>Turns merged values back into their kind. One that does not fit stays as it was read.</summary>
    private void Restore(HashSet<string> keys, Func<object, object?> convert)
    {
        foreach (var key in keys)
        {
            if (Values.GetValueOrDefault(key) is { } value && convert(value) is { } converted)
                Values[key] = converted;
        }
    }
}
