namespace Veltrop.Inventory.Skins;

/// <summary>One skin in the swiper's row.</summary>
public sealed class SkinCarouselElement : CarouselElement
{
    [Inject] private readonly SkinsService _skinsService = null!;

    /// <summary>Centres a swiper at once on the skin that matches. Without one, the swiper stays.</summary>
    public static void CenterOn(HorizontalSwiper swiper, Predicate<PlayerSkin> matches)
    {
        foreach (var element in swiper.GetAllObjects())
        {
            if (element.Require<CarouselElement>().DataCache is PlayerSkin skin && matches(skin))
                swiper.CenterSwiperOnObject(element, instant: true);
        }
    }

    public override void Refresh()
    {
    }

    protected override void CreateObject(Asset data)
    {
        if (_skinsService.Skin2Entity(data as PlayerSkin) is { } skinEntity)
            SkinViewElementBehaviour.InitializeElement(Owner, skinEntity);
    }
}
