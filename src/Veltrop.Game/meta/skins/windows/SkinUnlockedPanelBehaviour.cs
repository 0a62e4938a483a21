namespace Veltrop.Inventory.Skins;

/// <summary>Presents newly unlocked skins one at a time, and closes its window after the last.</summary>
public sealed class SkinUnlockedPanelBehaviour : Component, IUnlockedListener
{
    public required Button closeButton;
    public required HorizontalSwiper swiper;
    public SkinViewElementBehaviour[] skinViewElements = [];

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly SkinsService _skinsService = null!;
    private readonly Queue<MetaEntity> _skinsUnlocked = new();

    public void OnUnlocked(MetaEntity entity)
    {
        _skinsUnlocked.Enqueue(entity);
        ShowFirstSkin();
    }

    /// <summary>Moves on to the next skin.</summary>
    public void OnCloseButton()
    {
        _skinsUnlocked.TryDequeue(out _);
        if (_skinsUnlocked.Count == 0)
            Owner.GetInParents<Window>()?.Close();
        else
            ShowFirstSkin();
    }

    protected override void Wake()
    {
        _contexts.meta.CreateEntity().AddUnlockedListener(this);
        var worn = _skinsService.GetEquipedEntity()
            ?? throw new InvalidOperationException("The unlock popup needs the player to wear a listed skin.");
        foreach (var element in skinViewElements)
            element.Init(worn);

        // After the elements, so that one on the same button still acts on the skin that is shown.
        closeButton.Clicked += OnCloseButton;
    }

    private void ShowFirstSkin()
    {
        var first = _skinsUnlocked.Peek();
        SkinCarouselElement.CenterOn(swiper, skin => skin.prefab == first.skin.config.prefab);
        foreach (var element in skinViewElements)
            element.UpdateEntity(first);
    }
}
