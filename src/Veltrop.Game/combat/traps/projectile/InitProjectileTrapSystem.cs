/*
 * Has ProjectileTrapService create the projectile once the tile's view has arrived, at the
 * position and cell that the tile has by then.
 */
namespace Veltrop.Traps;

/// <summary>Puts a projectile on each new projectile trap.</summary>
public sealed class InitProjectileTrapSystem(Contexts contexts)
    : TrapViewArrivedSystem(contexts, TilesMatcher.ProjectileTrap)
{
    [Inject] private readonly ProjectileTrapService _service = null!;

    public CoreEntity CreateProjectile(TilesEntity tile) => _service.CreateProjectile(tile);

    protected override void Execute(TilesEntity entity) => CreateProjectile(entity);
}
