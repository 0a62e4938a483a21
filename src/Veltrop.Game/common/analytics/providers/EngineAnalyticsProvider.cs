/*
 * Translates telemetry into the form the built-in analytics take. All events, with or without
 * parameters, end in the dictionary overload.
 */
namespace Veltrop;

/// <summary>Feeds the built-in analytics, the only back end that takes facts about the user.</summary>
public sealed class EngineAnalyticsProvider(IEngineAnalytics backEnd) : IAnalyticsProvider
{
    public string Id => "engine";

    /// <summary>
    /// The match is exact, so "Male" with a capital becomes Unknown.
    /// </summary>
    public void SetGender(string gender) => backEnd.SetGender(gender switch
    {
        "male" => Gender.Male,
        "female" => Gender.Female,
        _ => Gender.Unknown,
    });

    /// <summary>
    /// Despite the parameter's name, AnalyticsService passes a birth year here, not an age.
    /// </summary>
    public void SetBirthYear(int age) => backEnd.SetBirthYear(age);

    public void LogEvent(string evt) => LogEvent(evt, new Dictionary<string, object>());

    public void LogEvent(string evt, string paramKey, object paramValue) =>
        LogEvent(evt, new Dictionary<string, object> { [paramKey] = paramValue });

    public void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters) => backEnd.Send(evt, parameters);
}
