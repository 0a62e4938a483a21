/*
 * Answers a free revive request by recording its use and confirming the revive.
 */
namespace Veltrop.Revive;

/// <summary>Grants a request for the free revive.</summary>
public sealed class HandleFreeReviveSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.ReviveForFreeRequest))
{
    protected override bool Filter(MetaEntity entity) => entity.isReviveForFreeRequest;

    protected override void Execute(List<MetaEntity> entities)
    {
        // Lowered so that a later request is a new change for the collector to notice.
        contexts.meta.isReviveForFreeRequest = false;
        contexts.meta.ReplaceUsedFreeRevive(true);
        contexts.meta.ReplaceReviveState(ReviveState.Confirmed);
    }
}
