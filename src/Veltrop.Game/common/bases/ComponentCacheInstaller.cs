/*
 * Registers ComponentCache as a singleton, so its users share remembered lookups.
 */
namespace Veltrop.Common;

/// <summary>Binds the component cache.</summary>
public sealed class ComponentCacheInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Singleton<ComponentCache>();
}
