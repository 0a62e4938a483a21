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

    /// <summary>The share of the skins that are unlocked, from 0 to 1; 0 while there are none.</summary>
    public float Progress => (float)_skinsService.UnlockedSkinsCount() / Math.Max(_skinsService.TotalSkinsCount(), 1);

    public void OnUnlocked(MetaEntity entity) => Refresh();

    private void Refresh() => Owner.Require<Image>().FillAmount = Progress;
}
