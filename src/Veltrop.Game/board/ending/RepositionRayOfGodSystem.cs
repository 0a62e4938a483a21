namespace Veltrop.Board;

/// <summary>Keeps the ray of light on the end tile while that rises and falls.</summary>
public sealed class RepositionRayOfGodSystem(Contexts contexts)
    : ReactiveSystem<TilesEntity>(
        contexts.tiles.CreateCollector(TilesMatcher.AllOf(TilesMatcher.EndOfLevel, TilesMatcher.Position)))
{
    private readonly Group<TilesEntity> _rays = contexts.tiles.GetGroup(TilesMatcher.RayOfLight);
    private readonly List<TilesEntity> _buffer = [];

    protected override bool Filter(TilesEntity entity) => entity.isEndOfLevel && entity.hasPosition;

    protected override void Execute(List<TilesEntity> entities)
    {
        if (_rays.GetEntities(_buffer) is [var ray, ..])
            ray.ReplacePosition(entities[0].position.value);
    }
}
