namespace Veltrop.Quality;

/// <summary>A class of devices: those with one of the graphics chips, and those that meet the minimums.</summary>
/// <param name="minMemory">Megabytes.</param>
public sealed record QualitySetting(QualityLevel level, int minMemory, int minCpuCount, List<string>? gpuModels = null);
