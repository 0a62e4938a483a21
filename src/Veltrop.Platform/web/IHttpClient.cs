namespace Veltrop.Platform;

/// <summary>Fetches from the web, off the main thread.</summary>
public interface IHttpClient
{
    /// <summary>Starts a GET request. A bad address does not throw: it ends as an error like any other.</summary>
    IDownload Get(string address);
}

/// <summary>A running request, to be polled. Disposing gives it up.</summary>
public interface IDownload : IDisposable
{
    bool IsDone { get; }

    /// <summary>Once done: why it failed, or null.</summary>
    string? Error { get; }

    /// <summary>Once done: the body, empty after an error.</summary>
    byte[] Body { get; }
}
