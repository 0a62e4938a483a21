namespace Veltrop.Quality;

/// <summary>Makes the engine draw at the chosen quality level.</summary>
public sealed class SetQualitySystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.QualityLevel))
{
    protected override bool Filter(MetaEntity entity) => entity.hasQualityLevel;

    protected override void Execute(List<MetaEntity> entities) =>
        Graphics.QualityIndex = entities[0].qualityLevel.value - QualityLevel.FASTEST;
}
