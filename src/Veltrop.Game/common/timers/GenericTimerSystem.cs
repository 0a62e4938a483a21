namespace Veltrop.Timer;

/// <summary>Counts the timers of one context down in game time. Each step is reported as a replacement.</summary>
public sealed class GenericTimerSystem<T>(Context<T> context, int componentId) : IExecuteSystem
    where T : Entity, ITimerEntity
{
    private readonly Group<T> _timers = context.GetGroup(Matcher.AllOf<T>([componentId]));

    public void Execute()
    {
        foreach (var entity in _timers)
        {
            if (entity.timer.timeLeft - Time.Delta is > 0f and var timeLeft)
                entity.ReplaceTimer(timeLeft);
            else
                entity.RemoveTimer();
        }
    }
}
