namespace Veltrop;

/// <summary>Binds the levels, and what paints the world in their themes.</summary>
public sealed class LevelsInstaller : IInstaller
{
    public required MaterialsSet materialsSet;
    public required LevelsConfig levelsConfig;

    public void InstallBindings(Container container)
    {
        container.Instance(materialsSet);
        container.Instance(levelsConfig);
        container.Singleton<LevelsService>().NonLazy();
        container.Singleton<RampTextureGenerator>();
    }
}
