namespace Veltrop.Platform;

/// <summary>Analytics whose parameters are texts, whole numbers or real numbers, and nothing else.</summary>
public interface ITypedAnalytics
{
    void Send(string name, params ReadOnlySpan<TypedValue> parameters);
}
