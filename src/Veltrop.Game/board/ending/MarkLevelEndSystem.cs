/*
 * Reacts when a tile flagged as the level's end reaches the Validated phase: it colours the tile's
 * view and creates a separate ray entity at the same position. UnmarkLevelEndSystem reuses Paint
 * to repeat the colouring alone.
 */
namespace Veltrop.Board;

/// <summary>Paints the end tile once it is ready, and stands a ray of light on it.</summary>
public sealed class MarkLevelEndSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(
        contexts.tiles.CreateCollector(TilesMatcher.AllOf(TilesMatcher.EndOfLevel, TilesMatcher.TileGenerationPhase)))
{
    [Inject] private readonly MaterialsSet _materials = null!;
    [Inject] private readonly BoardConfig _config = null!;

    internal static void Paint(TilesEntity tile, MaterialsSet materials) =>
        tile.actor.instance.Owner.GetInChildren<ColoredElementBehaviour>()?.SetColor(materials.boardEndLine);

    protected override bool Filter(TilesEntity entity) =>
        entity.isEndOfLevel && entity.IsInPhase(TileGenerationPhase.Validated);

    protected override void Execute(TilesEntity entity)
    {
        Paint(entity, _materials);

        var ray = contexts.tiles.CreateEntity();
        // The ray only refers to the tile and has a position of its own, which
        // RepositionRayOfGodSystem updates when the tile moves.
        ray.AddRayOfLight(entity);
        ray.AddPosition(entity.position.value);
        ray.AddPrefab(_config.rayOfLight);
        ray.AddScale(Vector3.One);
    }
}
