/*
 * Puts the prewarm map into the container, from which HandlePrewarmAssetsSystem has it injected.
 */
namespace Veltrop.Common.PrewarmAssets;

/// <summary>Binds what to prewarm.</summary>
public sealed class PrewarmAssetsInstaller : IInstaller
{
    public required PrewarmMapConfig prewarmMapConfig;

    public void InstallBindings(Container container) => container.Instance(prewarmMapConfig);
}
