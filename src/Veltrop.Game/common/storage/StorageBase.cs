/*
 * Holds values by key in one StoreContents, which the setters change at once, while writing them
 * out and reading them back is left to a subclass's Save and Load. Getters convert the stored
 * value to the type asked for, or else give the caller's default. Ints, string lists and objects
 * also get their key marked by kind, so that a load can turn the JSON back into that kind.
 */
namespace Veltrop.Common;

/// <summary>The store in memory. A subclass says where it is kept between runs.</summary>
public abstract class StorageBase : IStorageService
{
    public BetterEvent Saving { get; } = new();
    public BetterEvent Loaded { get; } = new();

    private protected StoreContents Contents { get; } = new();

    public void SetDontSync(string key) => Contents.DontSyncKeys.Add(key);

    public bool HasKey(string key) => Contents.Values.ContainsKey(key);

    public bool GetBool(string key, bool defaultValue = false) => Read(key, defaultValue);

    public void SetBool(string key, bool value) => Contents.Values[key] = value;

    public int GetInt(string key, int defaultValue = 0) => Read(key, defaultValue);

    public void SetInt(string key, int value) => Write(key, value, Contents.Ints);

    public long GetLong(string key, long defaultValue = 0) => Read(key, defaultValue);

    public void SetLong(string key, long value) => Contents.Values[key] = value;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Read(key, defaultValue) is var value && float.IsFinite(value) ? value : defaultValue;

    public void SetFloat(string key, float value) => Contents.Values[key] = value;

    public string? GetString(string key, string? defaultValue = "") => Read(key, defaultValue);

    public void SetString(string key, string? value) => Contents.Values[key] = value;

    public void SetStringList(string key, List<string> value) => Write(key, value, Contents.StringLists);

    /// <summary>
    /// Nothing is converted here: an absent key or another kind gives null, and a caller that
    /// changes the list it gets changes the store.
    /// </summary>
    public List<string>? GetStringList(string key) => Contents.Values.GetValueOrDefault(key) as List<string>;

    public void SetDate(string key, DateTime date) => SetLong(key, date.Ticks);

    /// <summary>
    /// Ticks out of range would make the DateTime constructor throw, so they give MinValue, as an
    /// absent key does through the default of 0.
    /// </summary>
    public DateTime GetDate(string key) =>
        GetLong(key) is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks ? new(ticks) : DateTime.MinValue;

    public void SetObject(string key, object? value) => Write(key, value, Contents.Objects);

    public T? GetObject<T>(string key, T? defaultValue = default) => Read(key, defaultValue);

    public void DeleteKey(string key)
    {
        Contents.Values.Remove(key);
        Contents.Objects.Remove(key);
    }

    /// <summary>
    /// The local-only marks go too, so SetDontSync has to be called again.
    /// </summary>
    public virtual void Clear() => Contents.Clear();

    public void SaveImmiediate() => Save(immiediate: true);

    public void Save() => Save(immiediate: false);

    public abstract void Load(bool isCloudSync);

    protected abstract void Save(bool immiediate);

    /// <summary>
    /// A stored "7" read as an int gives 7, but 7.5 gives the default. A stored null comes back as
    /// null for a reference type.
    /// </summary>
    private T? Read<T>(string key, T? defaultValue) =>
        Contents.Values.TryGetValue(key, out var stored) && StoreContents.TryConvert(stored, out T? value)
            ? value
            : defaultValue;

    private void Write(string key, object? value, HashSet<string> keysOfItsKind)
    {
        Contents.Values[key] = value;
        keysOfItsKind.Add(key);
    }
}
