namespace Veltrop.Sound;

/// <summary>Sounds the moves of the swiper on its object.</summary>
public sealed class HorizontalSwiperSoundsController : Component
{
    public SoundClip? swipedSound;

    [Inject] private readonly SfxService _sfxService = null!;

    public void PlaySound() => _sfxService.PlayClip(swipedSound);

    protected override void Wake() => Owner.Require<HorizontalSwiper>().SwiperMoved.Add(PlaySound);
}
