namespace Veltrop.Quality;

/// <summary>Binds the classes of devices.</summary>
public sealed class QualityInstaller : IInstaller
{
    public required QualityConfig qualityConfig;

    public void InstallBindings(Container container) => container.Instance(qualityConfig);
}
