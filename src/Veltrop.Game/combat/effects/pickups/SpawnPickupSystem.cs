/*
 * Watches tiles as they move through generation and, once one is validated, draws a pickup from
 * its biome and asks the board service to place it.
 */
namespace Veltrop.Effect.Pickup;

/// <summary>May put one of the biome's pickups on each fresh tile of the valid path.</summary>
public sealed class SpawnPickupSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher
        .AllOf(TilesMatcher.Tile, TilesMatcher.Biome, TilesMatcher.TileGenerationPhase)
        .NoneOf(TilesMatcher.Deadly, TilesMatcher.ForcedSafe, TilesMatcher.DontSpawn)))
{
    [Inject] private readonly BoardService _boardService = null!;
    [Inject] private readonly LevelsService _levelsService = null!;

    /// <summary>
    /// The collector matches on the presence of a phase, not on its value, so the value is tested
    /// here.
    /// </summary>
    protected override bool Filter(TilesEntity entity) =>
        entity is { isTile: true, hasBiome: true, isDeadly: false, flagDontSpawn: false, isValidPath: true }
        && entity.tileGenerationPhase.value == TileGenerationPhase.Validated;

    protected override void Execute(TilesEntity entity)
    {
        // The tests stop at the first failure: a null or empty list draws no random number, and a
        // drawn pickup can still be refused by its own CanSpawn for this position and level.
        if (entity.biome.value.pickups is { Count: > 0 } pickups
            && Rng.Shared.Pick(pickups) is { } pickup
            && pickup.CanSpawn(entity.position.value, _levelsService.CurrentLevel, ignoreChance: false))
        {
            _boardService.SpawnPickupOnTile(entity, pickup);
        }
    }
}
