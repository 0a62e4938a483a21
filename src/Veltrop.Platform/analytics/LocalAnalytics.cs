/*
 * Stands in for four analytics services by writing what each is sent to its own EventLog. The
 * interfaces are implemented explicitly because their Send methods overlap, so a caller picks the
 * log by the interface it holds. Facts that are not events, such as a breadcrumb or a birth year,
 * become events with a fixed name and one parameter. Finish waits for the four logs.
 */
namespace Veltrop.Platform;

/// <summary>The four analytics back ends, each as a file in the folder "analytics".</summary>
public sealed class LocalAnalytics(Runtime runtime, IFiles files, IDataFolder folder)
    : IBreadcrumbAnalytics, IEngineAnalytics, ISocialAnalytics, ITypedAnalytics
{
    private readonly EventLog _breadcrumbs = new(runtime, files, folder.PathOf("analytics/breadcrumbs.jsonl"));
    private readonly EventLog _engine = new(runtime, files, folder.PathOf("analytics/engine.jsonl"));
    private readonly EventLog _social = new(runtime, files, folder.PathOf("analytics/social.jsonl"));
    private readonly EventLog _typed = new(runtime, files, folder.PathOf("analytics/typed.jsonl"));

    /// <summary>While set, the social back end does not answer an attempt to connect.</summary>
    public bool FailsToConnect { get; set; }

    public bool IsConnected { get; private set; }

    void IBreadcrumbAnalytics.Send(string name, IReadOnlyDictionary<string, object>? attributes) =>
        _breadcrumbs.Write(name, attributes);

    void IBreadcrumbAnalytics.LeaveBreadcrumb(string text) => _breadcrumbs.Write("breadcrumb", One("text", text));

    /// <summary>
    /// The key itself names the parameter: "level" and "3" give an event report_key with the
    /// parameters {"level":"3"}.
    /// </summary>
    void IBreadcrumbAnalytics.SetReportKey(string key, string value) =>
        _breadcrumbs.Write("report_key", One(key, value));

    void IEngineAnalytics.Send(string name, IReadOnlyDictionary<string, object> parameters) =>
        _engine.Write(name, parameters);

    void IEngineAnalytics.SetBirthYear(int year) => _engine.Write("user", One("birth_year", year));

    /// <summary>
    /// Written by name, since the serializer would turn the enumeration into a number, 1 for
    /// Female.
    /// </summary>
    void IEngineAnalytics.SetGender(Gender gender) => _engine.Write("user", One("gender", gender.ToString()));

    IDisposable ISocialAnalytics.Connect(Action connected) => Reply.Later(() =>
    {
        // FailsToConnect is read when the reply runs, not when Connect is called. IsConnected is
        // set first, so the callback already sees true.
        IsConnected = !FailsToConnect;
        if (IsConnected)
            connected();
    });

    void ISocialAnalytics.Activate() => _social.Write("activate", null);

    void ISocialAnalytics.Send(string name, IReadOnlyDictionary<string, object>? parameters) =>
        _social.Write(name, parameters);

    /// <summary>
    /// A repeated key throws ArgumentException from ToDictionary, and nothing is logged.
    /// </summary>
    void ITypedAnalytics.Send(string name, params ReadOnlySpan<TypedValue> parameters) =>
        _typed.Write(name, parameters.ToArray().ToDictionary(parameter => parameter.Key, parameter => parameter.Value));

    /// <summary>Returns when every event is in its file.</summary>
    public void Finish()
    {
        foreach (var log in (ReadOnlySpan<EventLog>)[_breadcrumbs, _engine, _social, _typed])
            log.Finish();
    }

    private static Dictionary<string, object> One(string key, object value) => new() { [key] = value };
}
