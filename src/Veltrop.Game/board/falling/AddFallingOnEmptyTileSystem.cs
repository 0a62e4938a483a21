namespace Veltrop.Board;

/// <summary>Lets a player who was killed by any kind of fall drop through the board.</summary>
public sealed class AddFallingOnEmptyTileSystem(Contexts contexts) : PlayerChangeSystem(contexts, CoreMatcher.Killed)
{
    protected override bool Filter(CoreEntity entity) =>
        base.Filter(entity)
        && !entity.isFalling
        && entity.killed.damageType?.Name.Contains("FALL", StringComparison.OrdinalIgnoreCase) == true;

    protected override void Execute(CoreEntity player) => player.isFalling = true;
}
