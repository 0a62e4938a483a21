namespace Veltrop.Ui;

/// <summary>Switches a swiper on and off with the window on the same object.</summary>
public abstract class CarouselWindowPart : WindowBehaviour
{
    public required HorizontalSwiper swiper;

    public void Open() => OnWindowChanged(isOpen: true);

    public void Close() => OnWindowChanged(isOpen: false);

    public void EnableSwiperCamera(bool isEnabled)
    {
        swiper.Enabled = isEnabled;
        swiper.assosiatedCamera?.Owner.SetActive(isEnabled);
    }
}

/// <summary>Runs the swiper and its camera only while the window is open.</summary>
public sealed class CarouselCameraBehaviour : CarouselWindowPart
{
    protected override void OnWindowChanged(bool isOpen) => EnableSwiperCamera(isOpen);
}

/// <summary>Keeps the swiper's object active only while the window is open.</summary>
public sealed class CarouselWindowBehaviour : CarouselWindowPart
{
    public void EnableSwiper(bool isEnabled) => swiper.Owner.SetActive(isEnabled);

    protected override void Wake()
    {
        base.Wake();
        EnableSwiper(Owner.Require<Window>().IsActive);
    }

    protected override void OnWindowChanged(bool isOpen) => EnableSwiper(isOpen);
}
