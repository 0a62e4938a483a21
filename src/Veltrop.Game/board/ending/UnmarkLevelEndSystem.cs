/*
 * Colours the existing end tiles through MarkLevelEndSystem.Paint on entering the Confirmed revive
 * state, without creating another ray.
 */
namespace Veltrop.Board;

/// <summary>Paints the end tiles again when a revive is confirmed.</summary>
public sealed class UnmarkLevelEndSystem(Contexts contexts) : ReviveStateSystem(contexts, ReviveState.Confirmed)
{
    [Inject] private readonly MaterialsSet _materials = null!;

    /// <summary>
    /// Paint reads the tile's actor unchecked, so the group asks for one.
    /// </summary>
    private readonly Group<TilesEntity> _endTiles =
        contexts.tiles.GetGroup(TilesMatcher.AllOf(TilesMatcher.EndOfLevel, TilesMatcher.Actor));

    protected override void OnEnter()
    {
        foreach (var tile in _endTiles)
            MarkLevelEndSystem.Paint(tile, _materials);
    }
}
