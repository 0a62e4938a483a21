namespace Veltrop.Board;

/// <summary>Kills a player who has sunk below the killing depth, once the collapse has passed the first row.</summary>
public sealed class KillPlayerIfTooLowSystem(Contexts contexts) : IExecuteSystem
{
    [Inject] private readonly BoardConfig _config = null!;
    [Inject] private readonly DamageTypeConfig _damageTypes = null!;

    // In every frame, and not only when the player moves: a fall may be over before that row has collapsed.
    public void Execute()
    {
        if (contexts.IsInGameplay
            && contexts.core.playerEntity is { isGrounded: true, hasKilled: false } player
            && !player.hasMovementDestination
            && player.position.value.Y < _config.killingDepth
            && contexts.tiles.lastFallingRow.number > 0)
        {
            player.AddKilled(_damageTypes.fallingTileDamage[0]);
        }
    }
}
