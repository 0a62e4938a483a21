namespace Veltrop.Sound;

/// <summary>Sounds the moves of the swiper on its object.</summary>
public sealed class HorizontalSwiperSoundsController : Component
{
    public SoundClip? swipedSound;

    [Inject] private readonly SfxService _sfxService = null!;

    /// <summary>A swiper that is moved while it is hidden makes no sound.</summary>
    public void PlaySound()
    {
        if (IsActiveAndEnabled)
            _sfxService.PlayClip(swipedSound);
    }

    protected override void Wake() => Owner.Require<HorizontalSwiper>().SwiperMoved.Add(PlaySound);
}
