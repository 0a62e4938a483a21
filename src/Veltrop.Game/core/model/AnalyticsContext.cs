namespace Veltrop;

/// <summary>The context reserved for telemetry.</summary>
[Catalogue(
    typeof(DestroyComponent))]
public sealed partial class AnalyticsContext;
