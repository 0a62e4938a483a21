namespace Veltrop.Revive;

/// <summary>A system that runs when the revive state has been set to one value.</summary>
public abstract class ReviveStateSystem(Contexts contexts, ReviveState state)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.ReviveState))
{
    protected sealed override bool Filter(MetaEntity entity) =>
        entity.hasReviveState && entity.reviveState.current == state;

    protected sealed override void Execute(List<MetaEntity> entities) => OnEnter();

    protected abstract void OnEnter();
}
