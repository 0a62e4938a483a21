/*
 * Sends each event to the back end and also writes it as a line of text to the trail. Events with
 * parameters skip the trail when their name is in the excluded set, but are still sent. Changes of
 * focus and pause go to the trail and the report keys only, not out as events.
 */
namespace Veltrop;

/// <summary>Sends custom events, and leaves a trail of them for crash reports.</summary>
public sealed class BreadcrumbAnalyticsProvider(IBreadcrumbAnalytics backEnd) : IAnalyticsProvider
{
    // Facts about the device say nothing about what led to a crash.
    private readonly HashSet<string> _excluded =
        [CommonEvents.DEVICE_SPECS, CommonEvents.FPS, CommonEvents.OS_VERSION, CommonEvents.USER_DEVICE];

    public string Id => "breadcrumbs";

    public void LogEvent(string evt)
    {
        backEnd.Send(evt);
        backEnd.LeaveBreadcrumb(evt);
    }

    /// <summary>
    /// String, float and int parameters arrive here too, through the interface's default overloads.
    /// </summary>
    public void LogEvent(string evt, string paramKey, object paramValue)
    {
        backEnd.Send(evt, new Dictionary<string, object> { [paramKey] = paramValue });
        if (!_excluded.Contains(evt))
            backEnd.LeaveBreadcrumb($"{evt}  {paramKey} {paramValue}");
    }

    public void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters)
    {
        backEnd.Send(evt, parameters);
        // Pairs are joined with a space after each: id 3 and name Jump give "onboarding_step id 3
        // name Jump ".
        if (!_excluded.Contains(evt))
            backEnd.LeaveBreadcrumb($"{evt} {string.Concat(parameters.Select(p => $"{p.Key} {p.Value} "))}");
    }

    public void NotifyApplicationFocus(bool hasFocus)
    {
        backEnd.LeaveBreadcrumb($"Application has focus: {hasFocus}");
        backEnd.SetReportKey("Application focus", hasFocus.ToString());
    }

    public void NotifyApplicationPause(bool pauseStatus)
    {
        backEnd.LeaveBreadcrumb($"Application is paused: {pauseStatus}");
        backEnd.SetReportKey("Application is paused", pauseStatus.ToString());
    }
}
