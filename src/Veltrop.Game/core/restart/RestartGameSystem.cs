namespace Veltrop;

/// <summary>Announces the restart once the store was reloaded from the cloud copy.</summary>
public sealed class RestartGameSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.CloudSaveSyncCompleted))
{
    [Inject] private readonly GameRestartService _gameRestart = null!;

    protected override bool Filter(MetaEntity entity) => entity.flagCloudSaveSyncCompleted;

    protected override void Execute(List<MetaEntity> entities) => _gameRestart.RestartNow();
}
