namespace Veltrop.Ui;

/// <summary>A button that steps the carousel, and hides where the row ends.</summary>
public sealed class CarouselArrowBehaviour : Component
{
    /// <summary>The way that the row moves: <see cref="Direction.RIGHT"/> brings up the element before.</summary>
    public Direction direction;

    public required HorizontalSwiper swiper;

    public enum Direction
    {
        LEFT,
        RIGHT,
    }

    public void OnClick()
    {
        if (direction == Direction.RIGHT)
            swiper.MoveAllRight();
        else
            swiper.MoveAllLeft();
    }

    public void Refresh() => OnGameObjectSelected(swiper.GetCurrentlySelectedObject());

    public void OnGameObjectSelected(SceneObject? aObject) => SetButtonActive(
        swiper.GetAllObjects() is [_, ..] row && aObject != row[direction == Direction.RIGHT ? 0 : ^1]);

    public void SetButtonActive(bool isActive) => Owner.Require<CanvasGroup>().SetActive(isActive);

    protected override void Wake()
    {
        Owner.Require<Button>().Clicked += OnClick;
        swiper.GameObjectSelected.Add(OnGameObjectSelected);
        Owner.GetInParents<Window>()?.Opened.Add(Refresh);
    }
}
