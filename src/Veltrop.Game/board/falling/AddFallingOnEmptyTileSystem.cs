namespace Veltrop.Board;

/// <summary>Lets a player who was killed by any kind of fall drop through the board.</summary>
public sealed class AddFallingOnEmptyTileSystem(Contexts contexts) : EachEntitySystem<CoreEntity>(
    contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Player, CoreMatcher.Killed)))
{
    protected override bool Filter(CoreEntity entity) =>
        entity is { isPlayer: true, hasKilled: true, isFalling: false }
        && entity.killed.damageType?.Name.Contains("FALL", StringComparison.OrdinalIgnoreCase) == true;

    protected override void Execute(CoreEntity entity) => entity.isFalling = true;
}
