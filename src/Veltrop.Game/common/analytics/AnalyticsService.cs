/*
 * Spreads each telemetry call over the bound providers, one after another on the caller's thread.
 * Init sends the first two events once injection calls it. Facts about the user are checked here,
 * so the providers receive only a non-empty gender and a birth year within the limit.
 */
namespace Veltrop;

/// <summary>The door for telemetry: hands every call to each provider, in the order they were bound.</summary>
public sealed class AnalyticsService(List<IAnalyticsProvider> providers)
{
    private const int EarliestBirthYear = 1900;

    /// <summary>
    /// A provider that is not yet ready at this moment may lose these events; the social one drops
    /// them until it has connected.
    /// </summary>
    [Inject]
    public void Init()
    {
        LogEvent(CommonEvents.START_ANALYTICS);
        LogEvent(CommonEvents.USER_DEVICE, "device", App.Device.Model);
    }

    public void LogEvent(string evt) => providers.ForEach(p => p.LogEvent(evt));

    public void LogEvent(string evt, string paramKey, string paramValue) =>
        providers.ForEach(p => p.LogEvent(evt, paramKey, paramValue));

    public void LogEvent(string evt, string paramKey, float paramValue) =>
        providers.ForEach(p => p.LogEvent(evt, paramKey, paramValue));

    public void LogEvent(string evt, string paramKey, int paramValue) =>
        providers.ForEach(p => p.LogEvent(evt, paramKey, paramValue));

    /// <summary>
    /// Taken for values that fit no typed overload, such as a bool; a string, float or int argument
    /// picks its own overload, which lets a provider keep the type.
    /// </summary>
    public void LogEvent(string evt, string paramKey, object paramValue) =>
        providers.ForEach(p => p.LogEvent(evt, paramKey, paramValue));

    public void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters) =>
        providers.ForEach(p => p.LogEvent(evt, parameters));

    public void SetGender(string? gender)
    {
        if (!string.IsNullOrEmpty(gender))
            providers.ForEach(p => p.SetGender(gender));
    }

    public void SetBirthYear(int birthYear)
    {
        // 1899 is ignored without notice, 1900 is passed on.
        if (birthYear >= EarliestBirthYear)
            providers.ForEach(p => p.SetBirthYear(birthYear));
    }

    public void NotifyApplicationFocus(bool hasFocus) => providers.ForEach(p => p.NotifyApplicationFocus(hasFocus));

    public void NotifyApplicationPause(bool pauseStatus) =>
        providers.ForEach(p => p.NotifyApplicationPause(pauseStatus));
}
