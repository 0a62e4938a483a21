/*
 * Writes changed "new" marks to the store as they are set or cleared, then saves once for the
 * whole batch.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>Stores the "new" marks that changed, and saves the store.</summary>
public sealed class SaveNotSeenSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.NotSeen.AddedOrRemoved()))
{
    [Inject] private readonly IStorageService _storageService = null!;

    /// <summary>
    /// Nothing is filtered out, because a removed mark has to be stored too, as false.
    /// </summary>
    protected override bool Filter(MetaEntity entity) => true;

    protected override void Execute(List<MetaEntity> entities)
    {
        foreach (var entity in entities)
            _storageService.SetBool(entity.skin.config.NotSeenKey, entity.isNotSeen);
        _storageService.Save();
    }
}
