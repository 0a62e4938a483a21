/*
 * Builds the template from which modal dialogues are shown, along with the sprites for their
 * buttons. View makes the parts first and then hands them to two components on the root,
 * ModalLayout and ModalWindow, which refer to the same objects. Choice makes the template for a
 * single button. Header, texts and pictures start empty, to be filled for each dialogue.
 */
namespace Veltrop.Content;

/// <summary>The looks of the modal dialogue and of its buttons.</summary>
public static class ModalTemplates
{
    /// <summary>Dialogues ask for button texts of size 15.</summary>
    private const float TextScale = 1.7f;

    /// <summary>
    /// Each call builds a new tree, so the config is worth keeping rather than asking for again.
    /// </summary>
    public static ModalConfig Config() => new()
    {
        modalWindowPrefab = View(),
        buttonGreen = ButtonFaces.GoPill,
        buttonBlue = ButtonFaces.QuietPill,
    };

    private static SceneObject View()
    {
        // Clickable is what adds the Button that is required for bgButton below.
        var background = Dimmer().Clickable();
        // ModalWindow takes this button by its CanvasGroup and ModalLayout by its Button, so it
        // must carry both.
        var close = CloseButton().With(new CanvasGroup(), new ModalHardwareButton { Priority = BackPriority.Modal });
        var header = Text("Header", "", UiStyle.TitleText);
        var icon = Element("Icon", new Image { KeepsAspect = true }).Sized(44f, 44f).Pinned(Alignment.Left, 10f, 4f);
        var image = Element("Image", new Image { KeepsAspect = true }).Sized(100f, 100f);
        var rawImage = Element("Raw image", new RawImage()).Sized(200f, 200f);
        // Narrowed from the full row to leave room for a picture beside it. The height of 0 is
        // only a start, as a paragraph fits its height to its text.
        var textRight = Paragraph().Aligned(Alignment.Left).Sized(170f, 0f);
        var pictureRow = Row("Picture", 0f).With(new RowLayout { Spacing = 12f }).Holding(image, rawImage, textRight);
        var textBottom = Paragraph();
        var buttons = Row("Buttons", UiStyle.PillHeight + 8f)
            .With(new RowLayout { Spacing = 14f, SharesLength = true, Align = Alignment.Bottom });
        var panel = Panel(Title(header, close).Holding(icon), pictureRow, textBottom, buttons)
            .With(new WindowTweenBehaviour());

        // The button template is only referred to by both components and is not held by the
        // dialogue's tree.
        var choice = Choice();
        var layout = new ModalLayout
        {
            Name = "Dialogue",
            Content = textBottom.Label,
            Header = header.Label,
            IconImage = icon.Require<Image>(),
            ButtonPrefab = choice,
            CloseButton = close.Require<Button>(),
            ModalPanelObject = panel,
            ButtonsPanelTransform = buttons.Transform,
        };
        // A part replaced above has to be passed on in both initializers, or the two components
        // would work on different objects.
        return Element("Dialogue", new CanvasGroup()).Holding(background, panel).With(layout, new ModalWindow
        {
            closeButton = close.Require<CanvasGroup>(),
            icon = icon.Require<Image>(),
            headerText = header.Label,
            imageLayout = pictureRow,
            image = image,
            rawImage = rawImage,
            textRight = textRight,
            textBottom = textBottom,
            buttonsPanel = buttons,
            buttonPrefab = choice,
            bgButton = background.Require<Button>(),
        });
    }

    private static SceneObject Choice()
    {
        var label = new Label { Font = Fonts.Text, MinFontSize = 9f, Magnification = TextScale, Margin = 10f };
        // Scaling the text object would widen it past the pill, so its box is narrowed first. With
        // 1.7 the margin is about 0.206 on each side, which leaves 200 of a pill 340 wide, and 200
        // times 1.7 is 340 again.
        var margin = (1f - 1f / TextScale) / 2f;
        return Pill("Choice", ButtonFaces.QuietPill).Pressable()
            .With(new ModalHardwareButton { Priority = BackPriority.Modal }, new KeyBinding())
            .Holding(
                Element("Image", new Image { KeepsAspect = true }).Inset(16f, 16f),
                Element("Text", label).Stretched(margin, 0f, 1f - margin, 1f).Scaled(TextScale).Shifted(0f, 1f));
    }
}
