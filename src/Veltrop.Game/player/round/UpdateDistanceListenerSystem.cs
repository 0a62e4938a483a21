namespace Veltrop.Round;

/// <summary>Tells the listeners how far the player has come, and how long the level is after any revive.</summary>
public sealed class UpdateDistanceListenerSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Distance))
{
    [Inject] private readonly LevelsService _levelsService = null!;

    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.DistanceListener);

    protected override bool Filter(MetaEntity entity) => entity.hasDistance;

    protected override void Execute(MetaEntity round)
    {
        var levelDistance = _levelsService.CurrentConfig.RequiredDistance + contexts.EndingLineModifier;
        foreach (var registered in _listeners)
            registered.distanceListener.instance.DistanceChanged(round.distance.value, levelDistance);
    }
}
