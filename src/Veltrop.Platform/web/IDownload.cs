namespace Veltrop.Platform;

/// <summary>A running request, to be polled. Disposing gives it up.</summary>
public interface IDownload : IDisposable
{
    bool IsDone { get; }

    /// <summary>Once done: why it failed, or null.</summary>
    string? Error { get; }

    /// <summary>Once done: the body, empty after an error.</summary>
    byte[] Body { get; }
}
