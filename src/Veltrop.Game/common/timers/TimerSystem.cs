namespace Veltrop;

/// <summary>Counts down the delays of the rules. A delay is over when its component is gone.</summary>
public sealed class TimerSystem : Feature
{
    public TimerSystem(Contexts contexts)
    {
        Add(new GenericTimerSystem<CoreEntity>(contexts.core, CoreComponentsLookup.Timer));
        Add(new GenericTimerSystem<TilesEntity>(contexts.tiles, TilesComponentsLookup.Timer));
        Add(new TilesCycleTimerSystem(contexts));
    }
}
