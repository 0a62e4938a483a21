namespace Veltrop.Inventory.Skins;

/// <summary>Lets the rotation on its object run only while the swiper has that object selected.</summary>
public sealed class SkinRotateBehaviour : Component
{
    public required HorizontalSwiper swiper;

    private Rotate? _rotate;

    [Inject]
    public void Inject()
    {
        _rotate = Owner.Get<Rotate>();
        _rotate?.SetPause(true);
        swiper.GameObjectSelected.Add(ElementSelected);
    }

    private void ElementSelected(SceneObject go) => _rotate?.SetPause(go != Owner);
}
