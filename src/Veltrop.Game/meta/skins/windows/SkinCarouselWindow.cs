namespace Veltrop.Inventory.Skins;

/// <summary>Fills the swiper with the skins, and centres it on the worn one whenever its window opens.</summary>
public sealed class SkinCarouselWindow : Component
{
    public required HorizontalSwiper swiper;

    [Inject] private readonly SkinListConfig _skinConfig = null!;
    [Inject] private readonly SkinsService _skinService = null!;

    protected override void Wake()
    {
        Owner.Require<Window>().Opened.Add(Opened);
        swiper.PopulateContainer(_skinConfig.skins);
    }

    private void Opened() => SkinCarouselElement.CenterOn(swiper, _skinService.IsEquipped);
}
