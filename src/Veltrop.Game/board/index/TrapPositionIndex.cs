/*
 * Indexes trap entities by cell and registers itself in the meta context as a listener, so that a
 * storage reload empties the cache.
 */
namespace Veltrop.Traps;

/// <summary>Finds the projectile on a tile.</summary>
public sealed class TrapPositionIndex : PositionIndex<CoreEntity>, IStorageReloadListener
{
    public TrapPositionIndex(BoardConfig boardConfig, Contexts contexts)
        : base(boardConfig, contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Trap, CoreMatcher.TileCoords))) =>
        contexts.meta.CreateEntity().AddStoregeReloadListener(this);

    public void StorageReloaded() => ClearCache();
}
