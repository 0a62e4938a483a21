/*
 * Counts the entities newly marked as killed, the player left out, and adds them to the player's
 * total in one replacement.
 */
namespace Veltrop.Combat;

/// <summary>Adds the pass's kills to the player's count for the round.</summary>
public sealed class IncrementEnemiesKilledCountSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Killed.NoneOf(CoreMatcher.Player)))
{
    protected override bool Filter(CoreEntity entity) => entity is { hasKilled: true, isPlayer: false };

    protected override void Execute(List<CoreEntity> entities)
    {
        var player = contexts.core.RequirePlayer();
        // Three kills on a count of 5 give 8 in one step.
        player.ReplaceEnemiesKilledCount(player.enemiesKilledCount.value + entities.Count);
    }
}
