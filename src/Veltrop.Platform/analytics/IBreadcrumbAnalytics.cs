namespace Veltrop.Platform;

/// <summary>Custom events, and the trail and keys that go with a crash report.</summary>
public interface IBreadcrumbAnalytics
{
    void Send(string name, IReadOnlyDictionary<string, object>? attributes = null);

    void LeaveBreadcrumb(string text);

    void SetReportKey(string key, string value);
}
