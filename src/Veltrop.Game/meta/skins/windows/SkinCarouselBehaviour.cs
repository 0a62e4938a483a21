namespace Veltrop.Inventory.Skins;

/// <summary>Binds the elements below it to the skin in the middle of the swiper.</summary>
public sealed class SkinCarouselBehaviour : SwiperElementSelectedBehaviour<CarouselElement>
{
    [Inject] private readonly SkinsService _skinsService = null!;
    private List<ISkinPreviewElement>? _elements;

    protected override void Refresh(CarouselElement selected)
    {
        if (_skinsService.Skin2Entity(selected.DataCache as PlayerSkin) is not { } skinEntity)
            return;

        if (_elements is null)
            _elements = SkinViewElementBehaviour.InitializeElement(Owner, skinEntity);
        else
            _elements.ForEach(element => element.UpdateEntity(skinEntity));
    }
}
