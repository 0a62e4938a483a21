namespace Veltrop;

/// <summary>Tells the listeners the level, in each pass in which it was set.</summary>
public sealed class NotifyFrenzyLevelListeners(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.FrenzyLevel))
{
    private readonly Group<CoreEntity> _listeners = contexts.core.GetGroup(CoreMatcher.FrenzyLevelListener);

    protected override bool Filter(CoreEntity entity) => entity.hasFrenzyLevel;

    protected override void Execute(CoreEntity entity)
    {
        foreach (var registered in _listeners)
            registered.frenzyLevelListener.listener.LevelChanged(entity.frenzyLevel.value);
    }
}
