/*
 * Reacts when the player's position changes, compares it with the end tiles and, on a match,
 * raises the level in the meta context and then stores it. Nothing here ends the round:
 * CheckIfLevelFinishedSystem turns the raised level into a won result.
 */
namespace Veltrop;

/// <summary>
/// Raises and stores the level when the living player stands exactly on an end tile, once in a round.
/// </summary>
public sealed class SetNewLevelSystem(Contexts contexts) : PlayerChangeSystem(contexts, CoreMatcher.Position)
{
    [Inject] private readonly IStorageService _storage = null!;

    private readonly Group<TilesEntity> _endTiles =
        contexts.tiles.GetGroup(TilesMatcher.AllOf(TilesMatcher.Tile, TilesMatcher.EndOfLevel));

    /// <summary>
    /// Null until the first win, so it matches no round number.
    /// </summary>
    private int? _lastWonRound;

    protected override void Execute(CoreEntity player)
    {
        var meta = contexts.meta;
        if (!contexts.IsInGameplay || player.hasKilled || meta.round.number == _lastWonRound || !IsOnEndTile(player))
            return;

        _lastWonRound = meta.round.number;
        // Capping before adding keeps the sum within MaxLevel: a player already there gets
        // MaxLevel - 1 + 1, the same level again.
        meta.ReplaceLevel(Math.Min(meta.level.value, StoredRanges.MaxLevel - 1) + 1);
        _storage.SetInt(LevelsService.StorageKey, meta.level.value);
    }

    private bool IsOnEndTile(CoreEntity player)
    {
        foreach (var tile in _endTiles)
        {
            if (tile.position.value.IsNear(player.position.value))
                return true;
        }

        return false;
    }
}
