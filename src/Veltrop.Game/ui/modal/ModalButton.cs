namespace Veltrop.Ui;

/// <summary>One copy of a dialogue's button template, used again from dialogue to dialogue.</summary>
internal sealed class ModalButton(SceneObject owner)
{
    private readonly Button _button = owner.Require<Button>();
    private readonly Image _background = owner.Require<Image>();
    private readonly Image _image = owner.Transform.Find("Image")!.Owner.Require<Image>();
    private readonly Label _label = owner.RequireInChildren<Label>();
    private readonly KeyBinding _keys = owner.Require<KeyBinding>();

    public SceneObject Owner => owner;

    public HardwareButton BackKey { get; } = owner.Require<HardwareButton>();

    public void Show(ButtonSetUp setUp, Sprite background, Key[] keys, Action close)
    {
        _keys.Keys = keys;
        _button.Interactable = setUp.Interactable;
        _background.Sprite = setUp.CustomSprite ?? background;
        (_image.Enabled, _image.Sprite) = (setUp.Image is not null, setUp.Image);
        (_label.Enabled, _label.Text, _label.FontSize) = (setUp.Image is null, setUp.Text, setUp.TextSize);

        // Closing comes first, so that an action may show the next dialogue.
        _button.ClearListeners();
        if (setUp.CloseOnClick)
            _button.Clicked += close;
        _button.Clicked += setUp.OnClick;
    }
}
