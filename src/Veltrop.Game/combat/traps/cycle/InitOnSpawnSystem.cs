namespace Veltrop.Traps.CycleTrap;

/// <summary>Sets a cycle trap going that is laid during play.</summary>
public sealed class InitOnSpawnSystem(Contexts contexts) : TrapViewArrivedSystem(contexts, TilesMatcher.CycleTrapTile)
{
    [Inject] private readonly CycleTrapService _service = null!;

    protected override bool Filter(TilesEntity entity) =>
        base.Filter(entity) && contexts.IsInGameplay && !entity.hasTimer;

    protected override void Execute(TilesEntity entity) => _service.SetUpTrap(entity, additionalCycle: false);
}
