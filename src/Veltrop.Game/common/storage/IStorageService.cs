namespace Veltrop.Common;

/// <summary>
/// The values that last from run to run. A read never fails: it converts the stored value to the kind asked for, or
/// gives the default. Main thread only.
/// </summary>
public interface IStorageService
{
    BetterEvent Saving { get; }
    BetterEvent Loaded { get; }

    /// <summary>Keeps a key out of the cloud copy. The mark lasts for this run only.</summary>
    void SetDontSync(string key);

    bool HasKey(string key);

    bool GetBool(string key, bool defaultValue = false);

    void SetBool(string key, bool value);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    long GetLong(string key, long defaultValue = 0);

    void SetLong(string key, long value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    /// <summary>A key that holds null reads as null, whatever the default.</summary>
    string? GetString(string key, string? defaultValue = "");

    void SetString(string key, string? value);

    /// <summary>Keeps the list itself, not a copy.</summary>
    void SetStringList(string key, List<string> value);

    List<string>? GetStringList(string key);

    /// <summary>Keeps the ticks only, not whether they are local or universal.</summary>
    void SetDate(string key, DateTime date);

    DateTime GetDate(string key);

    /// <summary>Keeps the object itself. Only the game's own types come back as objects in a later run.</summary>
    void SetObject(string key, object? value);

    T? GetObject<T>(string key, T? defaultValue = default);

    void DeleteKey(string key);

    /// <summary>Forgets everything and deletes the save files.</summary>
    void Clear();

    /// <summary>Writes the save files before it returns.</summary>
    void SaveImmiediate();

    /// <summary>Writes the save files in the background.</summary>
    void Save();

    /// <summary>
    /// Reads the save files, or with <paramref name="isCloudSync"/> adopts the cloud copy once it arrives.
    /// </summary>
    void Load(bool isCloudSync);
}
