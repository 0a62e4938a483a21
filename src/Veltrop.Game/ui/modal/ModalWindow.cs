/*
 * Fills one reusable window from a ModalWindowParams and shows it. Wake finds the parts and wires
 * the close button and the background to Close, so it has to run before Open. Open rewrites the
 * texts, pictures and buttons, pauses the round if asked, shows the group and raises Opened, on
 * which WindowTweenBehaviour replays its pop-in. Close undoes the pause, hides the group and then
 * reports, first through the static Closed and then through the dialogue's own action.
 */
namespace Veltrop.Ui;

/// <summary>Shows the description of a dialogue. Its second child is the panel.</summary>
public sealed class ModalWindow : Component, IModalWindow
{
    public required CanvasGroup closeButton;
    public required Image icon;
    public required Label headerText;
    public required SceneObject imageLayout;
    public required SceneObject image;
    public required SceneObject rawImage;
    public required SceneObject textRight;
    public required SceneObject textBottom;
    public required SceneObject buttonsPanel;
    public required SceneObject buttonPrefab;
    public required Button bgButton;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly ModalConfig _config = null!;
    [Inject] private readonly Container _container = null!;
    /// <summary>
    /// Grows to the largest number of buttons asked for so far and never shrinks; those not needed
    /// are hidden and used again later.
    /// </summary>
    private readonly List<ModalButton> _buttons = [];
    private CanvasGroup _canvasGroup = null!;
    private HardwareButton _closeKey = null!;
    private AnchoredRect _panel = null!;
    private Action? _onClosed;
    /// <summary>
    /// Kept from Open, because Close has no description at hand and must lift the pause only if
    /// this dialogue set it.
    /// </summary>
    private bool _pauseOnOpen;

    /// <summary>Raised when any dialogue closes, before its own actions run.</summary>
    public static BetterEvent Closed { get; } = new();

    public BetterEvent Opened { get; } = new();

    public void Open(ModalWindowParams description)
    {
        headerText.Text = description.Header;
        (icon.Enabled, icon.Sprite) = (description.Icon is not null, description.Icon);
        ShowText(textBottom, description.ContentBottom);
        ShowPictureRow(description);
        ShowButtons(description.Buttons ?? [], description.CloseEnable, takesHopKeys: !description.Pause);
        bgButton.Interactable = description.BgCloseButtonEnabled;

        (_onClosed, _pauseOnOpen) = (description.OnClosed, description.Pause);
        if (_pauseOnOpen)
            _contexts.core.isRoundPaused = true;

        _canvasGroup.SetActive(true);
        Opened.Invoke();
        _panel.Arrange();
    }

    public void Close()
    {
        if (_pauseOnOpen)
            _contexts.core.isRoundPaused = false;

        // Hidden buttons are included, so that no button answers the back key once the dialogue is
        // gone.
        foreach (var button in _buttons)
            button.BackKey.Enabled = false;
        _closeKey.Enabled = false;
        _canvasGroup.SetActive(false);

        // The event may open the dialogue beneath, which brings actions of its own.
        (var onClosed, _onClosed) = (_onClosed, null);
        Closed.Invoke();
        // Runs the action taken out above, not one that an Open called by a listener has stored
        // meanwhile.
        onClosed?.Invoke();
    }

    protected override void Wake()
    {
        _canvasGroup = Owner.Require<CanvasGroup>();
        _panel = Transform.Children[1].Rect;
        _closeKey = closeButton.Owner.Require<HardwareButton>();
        _closeKey.Enabled = false;
        closeButton.Owner.Require<Button>().Clicked += Close;
        bgButton.Clicked += Close;
    }

    private static void ShowText(SceneObject label, string? text)
    {
        label.Require<Label>().Text = text ?? "";
        label.SetActive(!string.IsNullOrEmpty(text));
    }

    private void ShowPictureRow(ModalWindowParams description)
    {
        var (sprite, texture) = (description.Image, description.RenderTexture);
        var hasPicture = sprite is not null || texture is not null;
        // Text alone is enough to show the row: with ContentRight set and neither sprite nor
        // texture, it appears with both picture objects hidden.
        imageLayout.SetActive(hasPicture || !string.IsNullOrEmpty(description.ContentRight));
        imageLayout.Rect.Size = new(0f, description.ImageLayoutHeight);
        ShowText(textRight, description.ContentRight);

        rawImage.SetActive(texture is not null);
        rawImage.Require<RawImage>().Texture = texture;
        rawImage.Rect.Size = description.RenderTextureSize;
        image.SetActive(texture is null && sprite is not null);
        image.Require<Image>().Sprite = sprite;
    }

    private void ShowButtons(ButtonSetUp[] setUps, bool hasCloseButton, bool takesHopKeys)
    {
        buttonsPanel.SetActive(setUps.Length > 0);
        // Copies only what is missing: after a dialogue with three buttons, one with two makes no
        // copy and hides the third.
        while (_buttons.Count < setUps.Length)
            _buttons.Add(new(buttonPrefab.Copy(buttonsPanel.Transform, _container)));

        for (var i = 0; i < _buttons.Count; i++)
            _buttons[i].Owner.SetActive(i < setUps.Length);

        for (var i = 0; i < setUps.Length; i++)
        {
            // The last of several buttons is green and the others blue, so three give blue, blue,
            // green. A single button has index 0 and stays blue.
            var background = i > 0 && i == setUps.Length - 1 ? _config.buttonGreen : _config.buttonBlue;
            _buttons[i].Show(setUps[i], background, DialogueKeys.Of(i, setUps.Length, takesHopKeys), Close);
            // The back key belongs either to the close button or to the buttons marked for it, so
            // that one press is not answered by both.
            _buttons[i].BackKey.Enabled = !hasCloseButton && setUps[i].IsBackButton;
        }

        closeButton.SetActive(hasCloseButton);
        _closeKey.Enabled = hasCloseButton;
    }
}
