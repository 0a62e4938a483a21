namespace Veltrop;

/// <summary>Adapts the game's telemetry to one back end. Only events are of interest to all of them.</summary>
public interface IAnalyticsProvider
{
    string Id { get; }

    void SetGender(string gender)
    {
    }

    void SetBirthYear(int age)
    {
    }

    void LogEvent(string evt);

    void LogEvent(string evt, string paramKey, string paramValue) => LogEvent(evt, paramKey, (object)paramValue);

    void LogEvent(string evt, string paramKey, float paramValue) => LogEvent(evt, paramKey, (object)paramValue);

    void LogEvent(string evt, string paramKey, int paramValue) => LogEvent(evt, paramKey, (object)paramValue);

    void LogEvent(string evt, string paramKey, object paramValue);

    void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters);

    void NotifyApplicationFocus(bool hasFocus)
    {
    }

    void NotifyApplicationPause(bool pauseStatus)
    {
    }
}
