namespace Veltrop;

/// <summary>Tints the graphic on its object with an opaque colour of whichever theme is shown.</summary>
public abstract class ColoredGraphic<TGraphic> : Component, IChangeColorsRequestListener where TGraphic : Graphic
{
    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddChangeColorsRequestListener(this);
        Apply(contexts.CurrentColors);
    }

    public void ChangeColors(int newLevel, CurrentLevelConfig config) => Apply(config.CurrentColors);

    protected abstract Color Pick(ColorSchema colors);

    private void Apply(ColorSchema colors) => Owner.Require<TGraphic>().Color = Pick(colors).FillAlpha();
}

/// <summary>An image in one of the interface's colours.</summary>
public sealed class ColoredUiImageBehaviour : ColoredGraphic<Image>
{
    public bool IsLeadingColor;

    protected override Color Pick(ColorSchema colors) => IsLeadingColor ? colors.UIPrimary : colors.UISecondary;
}

/// <summary>A text in one of the interface's colours.</summary>
public sealed class ColoredUiTextBehaviour : ColoredGraphic<Label>
{
    public bool IsLeadingColor;

    protected override Color Pick(ColorSchema colors) => IsLeadingColor ? colors.UIPrimary : colors.UISecondary;
}

/// <summary>A text that stands against the sky.</summary>
public sealed class ColoredUiInGameTextBehaviour : ColoredGraphic<Label>
{
    public bool IsLeadingColor;

    protected override Color Pick(ColorSchema colors) =>
        IsLeadingColor ? colors.InGameUIPrimary : colors.InGameUISecondary;
}

/// <summary>An image in one of the player's colours.</summary>
public sealed class ColoredPlayerUiImageBehaviour : ColoredGraphic<Image>
{
    public bool isLight;

    protected override Color Pick(ColorSchema colors) => isLight ? colors.Player : colors.PlayerDark;
}

/// <summary>An image in one of the sky's colours.</summary>
public sealed class ColoredGameStartUiImageBehaviour : ColoredGraphic<Image>
{
    public bool isTop;

    protected override Color Pick(ColorSchema colors) => isTop ? colors.BGStartTop : colors.BGStartBottom;
}
