/*
 * Forwards events once the back end is active. Init activates it at once or when the connection is
 * made, and every LogEvent overload goes through Send, which checks the flag.
 */
namespace Veltrop;

/// <summary>Sends app events to the social network. Those that come before it has connected are dropped.</summary>
public sealed class SocialAnalyticsProvider(ISocialAnalytics backEnd) : IAnalyticsProvider, IDisposable
{
    /// <summary>
    /// Stays null if the back end was already connected, and Dispose then does nothing.
    /// </summary>
    private IDisposable? _connecting;
    private bool _initialized;

    public string Id => "social";

    [Inject]
    public void Init()
    {
        if (backEnd.IsConnected)
            Activate();
        else
            _connecting = backEnd.Connect(Activate);
    }

    public void LogEvent(string evt) => Send(evt, null);

    public void LogEvent(string evt, string paramKey, object paramValue) =>
        Send(evt, new Dictionary<string, object> { [paramKey] = paramValue });

    public void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters) => Send(evt, parameters);

    public void Dispose() => _connecting?.Dispose();

    private void Activate()
    {
        backEnd.Activate();
        // Set after the back end is activated, so no event can precede the activation.
        _initialized = true;
    }

    private void Send(string evt, IReadOnlyDictionary<string, object>? parameters)
    {
        if (_initialized)
            backEnd.Send(evt, parameters);
    }
}
