/*
 * Puts the given settings instance into the container, so that injected users share it.
 */
namespace Veltrop;

/// <summary>Binds the frenzy settings.</summary>
public sealed class FrenzyInstaller : IInstaller
{
    public required FrenzyConfig FrenzyConfig;

    public void InstallBindings(Container container) => container.Instance(FrenzyConfig);
}
