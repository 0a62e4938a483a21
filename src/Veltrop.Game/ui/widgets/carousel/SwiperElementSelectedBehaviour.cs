/*
 * Passes the component of type T on the selected element to Refresh, which subclasses override to
 * show it.
 */
namespace Veltrop.Ui;

/// <summary>Follows a swiper's selection, and looks at it again whenever its window opens.</summary>
public abstract class SwiperElementSelectedBehaviour<T> : Behaviour where T : Component
{
    public required HorizontalSwiper swiper;
    public Window? window;

    protected T? Selected { get; private set; }

    public void ElementSelected(SceneObject go)
    {
        Selected = go.Require<T>();
        Refresh(Selected);
    }

    public virtual void DefaultSelected()
    {
        // Filling the row raises no event, so this is how the first element is picked up when the
        // window opens.
        if (swiper.GetCurrentlySelectedObject() is { } selected)
            ElementSelected(selected);
    }

    protected override void Wake()
    {
        window?.Opened.Add(DefaultSelected);
        swiper.GameObjectSelected.Add(ElementSelected);
    }

    protected virtual void Refresh(T selected)
    {
    }
}
