namespace Veltrop.Combat;

/// <summary>Destroys a killed enemy at once, which leaves its view no time for a death animation.</summary>
public sealed class KillEnemySystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.Killed)))
{
    protected override bool Filter(CoreEntity entity) => entity is { isEnemy: true, hasKilled: true };

    protected override void Execute(CoreEntity entity) => entity.flagDestroy = true;
}
