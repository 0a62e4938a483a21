namespace Veltrop.Platform;

/// <summary>
/// Values that can be changed without a release. One that is absent, of another type or not finite gives the fallback.
/// </summary>
public interface IRemoteSettings
{
    /// <summary>Raised on the main thread when a newer set of values has arrived.</summary>
    event Action? Updated;

    bool GetBool(string key, bool fallback);

    int GetInt(string key, int fallback);

    float GetFloat(string key, float fallback);
}
