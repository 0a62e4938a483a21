namespace Veltrop.Ui;

/// <summary>Switches a swiper on and off with the window on the same object.</summary>
public abstract class CarouselWindowPart : Component
{
    public required HorizontalSwiper swiper;

    public abstract void Open();

    public abstract void Close();

    public void EnableSwiperCamera(bool isEnabled)
    {
        swiper.Enabled = isEnabled;
        swiper.assosiatedCamera?.Owner.SetActive(isEnabled);
    }

    protected override void Wake()
    {
        var window = Owner.Require<Window>();
        window.Closed.Add(Close);
        window.Opened.Add(Open);
    }
}

/// <summary>Runs the swiper and its camera only while the window is open.</summary>
public sealed class CarouselCameraBehaviour : CarouselWindowPart
{
    public override void Open() => EnableSwiperCamera(true);

    public override void Close() => EnableSwiperCamera(false);
}

/// <summary>Keeps the swiper's object active only while the window is open.</summary>
public sealed class CarouselWindowBehaviour : CarouselWindowPart
{
    public override void Open() => EnableSwiper(true);

    public override void Close() => EnableSwiper(false);

    public void EnableSwiper(bool isEnabled) => swiper.Owner.SetActive(isEnabled);

    protected override void Wake()
    {
        base.Wake();
        EnableSwiper(Owner.Require<Window>().IsActive);
    }
}
