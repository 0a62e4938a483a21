namespace Veltrop.Common;

/// <summary>Carries the cloud copy's text to and from wherever it is kept. Failures are silent.</summary>
public interface ICloudFileProvider
{
    event Action? OnCloudSaved;

    /// <summary>
    /// Raised on the main thread. The text is empty when there is no copy yet, and null when there is one that cannot be
    /// read; the transport has logged why.
    /// </summary>
    event Action<string?>? OnCloudLoaded;

    void Save(string contents);

    void Load();

    bool IsTimeout();

    bool IsDownloaded();
}
