namespace Veltrop.Quality;

/// <summary>The quality level for each class of devices.</summary>
public sealed class QualityConfig : Asset
{
    public List<QualitySetting> androidLevels = [];

    /// <summary>
    /// The lowest class that names the graphics chip, else the highest whose minimums the device meets.
    /// </summary>
    public QualityLevel GetQualityLevel()
    {
        var device = App.Device;
        var result = QualityLevel.FASTEST;
        foreach (var setting in androidLevels.OrderBy(setting => setting.level))
        {
            if (setting.gpuModels?.Contains(device.GraphicsName) == true)
                return setting.level;
            if (device.MemoryMegabytes >= setting.minMemory && device.ProcessorCount >= setting.minCpuCount)
                result = setting.level;
        }

        return result;
    }
}
