namespace Veltrop;

/// <summary>Reports the level whenever it is set, at start-up too.</summary>
public sealed class ReportPlayerLevelSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Level))
{
    [Inject] private readonly GameCenterManager _manager = null!;

    protected override bool Filter(MetaEntity entity) => entity.hasLevel;

    protected override void Execute(MetaEntity entity) =>
        _manager.RequestReportScore(entity.level.value, LeaderboardConfig.HighestLevels);
}
