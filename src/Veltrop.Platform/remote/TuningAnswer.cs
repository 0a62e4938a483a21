namespace Veltrop.Platform;

/// <summary>The settings chosen for this device, as a JSON object. The baseline group keeps its own.</summary>
public sealed record TuningAnswer(string Settings, bool IsBaseline, string Segment);
