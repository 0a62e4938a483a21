namespace Veltrop.Common.PrewarmAssets;

/// <summary>Fills the pools for the biome while the menu is up, so that the first round does not pay for it.</summary>
public sealed class PrewarmAssetsSystem : InjectableFeature
{
    public PrewarmAssetsSystem(Contexts contexts)
    {
        Add(new RequestPrewarmAssetsSystem(contexts));
        Add(new HandlePrewarmAssetsSystem(contexts));
    }
}
