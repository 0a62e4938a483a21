namespace Veltrop.Platform;

/// <summary>A social network's app events. It takes them only once it has connected.</summary>
public interface ISocialAnalytics
{
    bool IsConnected { get; }

    /// <returns>Dispose it to withdraw the callback.</returns>
    IDisposable Connect(Action connected);

    /// <summary>Counts a start of the application.</summary>
    void Activate();

    void Send(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
