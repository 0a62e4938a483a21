namespace Veltrop.Platform;

/// <summary>How many frames a stretch of the game took, and how long.</summary>
public sealed record TuningSnapshot(string Name, long Frames, float Seconds);
