namespace Veltrop.Platform;

/// <summary>Fetches from the web, off the main thread.</summary>
public interface IHttpClient
{
    /// <summary>Starts a GET request. A bad address does not throw: it ends as an error like any other.</summary>
    IDownload Get(string address);
}
