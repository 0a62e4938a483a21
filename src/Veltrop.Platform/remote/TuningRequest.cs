namespace Veltrop.Platform;

/// <summary>What the tuning service is told about the build that asks.</summary>
/// <param name="DefaultSettings">A JSON object, which the service's own values are laid over.</param>
public sealed record TuningRequest(string BuildVersion, string CacheFolder, string DefaultSettings, bool IsSandbox);
