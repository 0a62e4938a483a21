namespace Veltrop.Round;

/// <summary>A level that rises during a round wins it.</summary>
public sealed class CheckIfLevelFinishedSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Level))
{
    protected override bool Filter(MetaEntity entity) => entity.hasLevel && contexts.IsInGameplay;

    protected override void Execute(List<MetaEntity> entities) => contexts.meta.CreateEntity().AddRoundResult(true);
}
