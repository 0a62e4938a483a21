namespace Veltrop.Common.PrewarmAssets;

/// <summary>Asks for a prewarm whenever the biome is set.</summary>
public sealed class RequestPrewarmAssetsSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Biome))
{
    protected override bool Filter(MetaEntity entity) => entity.hasBiome;

    protected override void Execute(List<MetaEntity> entities) => contexts.requests.isPrewarmAssetsRequest = true;
}
