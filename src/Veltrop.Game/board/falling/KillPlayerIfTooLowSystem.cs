namespace Veltrop.Board;

/// <summary>
/// Kills a player who has sunk below the killing depth: at once with a tile that falls, and otherwise once the
/// collapse has passed the first row.
/// </summary>
public sealed class KillPlayerIfTooLowSystem(Contexts contexts) : IExecuteSystem
{
    [Inject] private readonly BoardConfig _config = null!;
    [Inject] private readonly DamageTypeConfig _damageTypes = null!;
    [Inject] private readonly TilePositionIndex _tiles = null!;

    // In every frame, and not only when the player moves: a fall may be over before that row has collapsed.
    public void Execute()
    {
        if (contexts.IsInGameplay
            && contexts.core.playerEntity is { isGrounded: true, hasKilled: false } player
            && !player.hasMovementDestination
            && player.position.value.Y < _config.killingDepth
            && (contexts.tiles.lastFallingRow.number > 0 || IsFalling(_tiles.Get(player.tileCoords))))
        {
            player.AddKilled(_damageTypes.fallingTileDamage[0]);
        }
    }

    // The start board rises from below the depth, with the player on it, and the first row keeps it safe meanwhile.
    private static bool IsFalling(TilesEntity? tile) => tile is null || !tile.IsLive;
}
