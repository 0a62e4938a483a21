namespace Veltrop.Round;

/// <summary>Tells the listeners how far the player has come, and how long the level is after any revive.</summary>
public sealed class UpdateDistanceListenerSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Distance))
{
    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.DistanceListener);

    protected override bool Filter(MetaEntity entity) => entity.hasDistance;

    protected override void Execute(MetaEntity round)
    {
        foreach (var registered in _listeners)
            registered.distanceListener.instance.DistanceChanged(round.distance.value, contexts.LevelDistance);
    }
}
