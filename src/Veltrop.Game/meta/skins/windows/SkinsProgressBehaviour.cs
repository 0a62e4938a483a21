namespace Veltrop.Inventory.Skins;

/// <summary>Fills its image by the share of the skins that are unlocked.</summary>
public sealed class SkinsProgressBehaviour : Component, IUnlockedListener
{
    [Inject] private readonly SkinsService _skinsService = null!;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddUnlockedListener(this);
        Refresh();
    }

    public void OnUnlocked(MetaEntity entity) => Refresh();

    private void Refresh() => Owner.Require<Image>().FillAmount =
        (float)_skinsService.UnlockedSkinsCount() / Math.Max(_skinsService.TotalSkinsCount(), 1);
}
