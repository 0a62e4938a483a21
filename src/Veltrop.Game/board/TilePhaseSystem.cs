namespace Veltrop.Board;

/// <summary>A step of generation: it is given the tiles that have reached its phase, oldest first.</summary>
public abstract class TilePhaseSystem(Contexts contexts, TileGenerationPhase phase) : ReactiveSystem<TilesEntity>(
    contexts.tiles.CreateCollector(TilesMatcher.AllOf(TilesMatcher.Tile, TilesMatcher.TileGenerationPhase)))
{
    protected override bool Filter(TilesEntity entity) => entity.isTile && entity.IsInPhase(phase);
}
