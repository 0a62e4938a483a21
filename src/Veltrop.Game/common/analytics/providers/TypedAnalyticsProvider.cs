namespace Veltrop;

/// <summary>Sends a single parameter with its type, and the entries of a dictionary as texts.</summary>
public sealed class TypedAnalyticsProvider(ITypedAnalytics backEnd) : IAnalyticsProvider
{
    public string Id => "typed";

    public void LogEvent(string evt) => backEnd.Send(evt);

    public void LogEvent(string evt, string paramKey, string paramValue) =>
        backEnd.Send(evt, new TypedValue(paramKey, paramValue));

    public void LogEvent(string evt, string paramKey, float paramValue) =>
        backEnd.Send(evt, new TypedValue(paramKey, paramValue));

    public void LogEvent(string evt, string paramKey, int paramValue) =>
        backEnd.Send(evt, new TypedValue(paramKey, paramValue));

    /// <summary>The back end has no type for an object, so the event is dropped.</summary>
    public void LogEvent(string evt, string paramKey, object paramValue)
    {
    }

    public void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters) =>
        backEnd.Send(evt, [.. parameters.Select(p => new TypedValue(p.Key, $"{p.Value}"))]);
}
