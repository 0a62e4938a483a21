namespace Veltrop.Content;

/// <summary>The looks of an overlay message: its text on a white card.</summary>
public static class ToastTemplate
{
    public static SceneObject Build()
    {
        var label =
            new Label { Font = Fonts.Text, FontSize = UiStyle.BodyText, MinFontSize = 14f, Wraps = true, Margin = 24f };
        var text = Shape("Text", SpriteShapes.RoundedRect(24f)).With(label, new CardFade())
            .Sized(UiStyle.PanelWidth, 76f).Shifted(0f, 120f);
        return Element("Toast").Holding(text).With(new OverlayMessageInstance
        {
            label = label,
            moveOffset = 180f,
            moveDuration = 0.5f,
            fadeInDuration = 0.2f,
            fadeOutDelay = 1.5f,
            fadeOutDuration = 0.4f,
        });
    }

    /// <summary>A message fades only its label, so the card follows that.</summary>
    private sealed class CardFade : Behaviour
    {
        protected override void LateUpdate() => Owner.Require<Image>().Alpha = Owner.Label.Alpha;
    }
}
