namespace Veltrop;

/// <summary>Drops the level to 0 when the streak's timer has run out.</summary>
public sealed class DecreaseFrenzyLevelSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.FrenzyTimer.Removed()))
{
    protected override bool Filter(CoreEntity entity) => entity is { hasFrenzyLevel: true, hasFrenzyTimer: false };

    protected override void Execute(CoreEntity entity) => entity.ReplaceFrenzyLevel(0);
}
