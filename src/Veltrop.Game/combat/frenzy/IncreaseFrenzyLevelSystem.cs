namespace Veltrop;

/// <summary>A kill starts a streak or raises the running one. Several kills in one pass count as one.</summary>
public sealed class IncreaseFrenzyLevelSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.Killed)))
{
    [Inject] private readonly FrenzyConfig _config = null!;

    protected override bool Filter(CoreEntity entity) => entity is { isEnemy: true, hasKilled: true };

    protected override void Execute(List<CoreEntity> entities)
    {
        var frenzy = contexts.core.RequireFrenzyLevel();
        if (frenzy.hasFrenzyTimer && frenzy.frenzyLevel.value < _config.maxLevel)
            frenzy.ReplaceFrenzyLevel(frenzy.frenzyLevel.value + 1);
        frenzy.ReplaceFrenzyTimer(_config.timeToLevel);
    }
}
