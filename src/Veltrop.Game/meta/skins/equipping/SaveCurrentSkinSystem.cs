/*
 * Runs when the equipped skin on an entity is replaced, as ChangeSkinSystem does. It stores the
 * skin's name and raises the save flag in the meta context.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>Stores the name of the worn skin, and asks for a save.</summary>
public sealed class SaveCurrentSkinSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.CurrentEquippedSkin))
{
    /// <summary>
    /// InitCurrentSkinSystem reads this key too; with another value, earlier choices would no
    /// longer be found.
    /// </summary>
    public const string StorageKey = "vlt.meta.currentSkin";

    [Inject] private readonly IStorageService _storageService = null!;

    protected override bool Filter(CoreEntity entity) => entity.hasCurrentEquippedSkin;

    protected override void Execute(List<CoreEntity> entities) => SaveSkin(entities[0]);

    private void SaveSkin(CoreEntity player)
    {
        _storageService.SetString(StorageKey, player.currentEquippedSkin.value.Name);
        contexts.meta.flagSaveRequest = true;
    }
}
