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

    /// <summary>
    /// Raised on the main thread after each read and each upload, with whether the cloud could be reached; after a
    /// read, before <see cref="OnCloudLoaded"/>. An upload that reached the cloud either wrote the text or was refused.
    /// </summary>
    event Action<bool>? OnCloudReached;

    /// <summary>
    /// Uploads the text, unless <paramref name="judge"/> refuses the copy there now, which it is shown right before the
    /// write and off the main thread: empty when there is none, null when it cannot be read. A copy that it keeps aside
    /// stays in the cloud under a numbered name. A refusal is then raised on the main thread as
    /// <paramref name="refused"/>, and a write that went through as <paramref name="written"/>.
    /// </summary>
    void Save(
        string contents, Func<string?, StoredVerdict>? judge = null, Action? refused = null, Action? written = null);

    void Load();

    /// <summary>Whether the last read could not reach the cloud.</summary>
    bool IsTimeout();

    /// <summary>
    /// Whether the last read or upload that failed did so because the cloud's disk is full. Valid when
    /// <see cref="OnCloudReached"/> is raised.
    /// </summary>
    bool IsFull();

    bool IsDownloaded();
}
