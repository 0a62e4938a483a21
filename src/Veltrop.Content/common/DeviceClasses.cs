/*
 * Builds the quality thresholds that CoreScene hands to QualityInstaller: four levels, listed from
 * weakest to strongest, each with a minimum memory and processor count.
 */
namespace Veltrop.Content;

/// <summary>Which devices draw at which quality.</summary>
public static class DeviceClasses
{
    public static QualityConfig Quality() => new()
    {
        androidLevels =
        [
            new(QualityLevel.LOW, minMemory: 1_500, minCpuCount: 2),
            new(QualityLevel.MEDIUM, minMemory: 3_000, minCpuCount: 2),
            new(QualityLevel.HIGH, minMemory: 6_000, minCpuCount: 4),
            new(QualityLevel.ULTRA, minMemory: 24_000, minCpuCount: 12),
        ],
    };
}
