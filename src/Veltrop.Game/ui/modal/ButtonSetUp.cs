namespace Veltrop.Ui;

/// <summary>A dialogue's button. An image is shown in place of the text; a custom sprite is the background.</summary>
public readonly record struct ButtonSetUp(
    string Text,
    Action? OnClick = null,
    Sprite? CustomSprite = null,
    bool CloseOnClick = true,
    bool Interactable = true,
    float TextSize = 15f,
    bool IsBackButton = false,
    Sprite? Image = null)
{
    public static ButtonSetUp Default => new("OK");
}
