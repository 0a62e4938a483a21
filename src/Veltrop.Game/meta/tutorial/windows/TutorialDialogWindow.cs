namespace Veltrop.Tutorial;

/// <summary>Shows a text. While it is still being typed out, a tap only hurries it.</summary>
public sealed class TutorialDialogWindow : TutorialWindow
{
    [Designer] private readonly Label _text = null!;

    public required Label Text { init => _text = value; }

    private DialogTextAnimation? TextAnimation => _text.Owner.Get<DialogTextAnimation>();

    public bool UsesTextAnimation() => TextAnimation is not null;

    public void Show(string text, Action callback)
    {
        _text.Text = text;
        TextAnimation?.StartAnimation();
        Open(callback);
    }

    protected override void UserTapped()
    {
        if (TextAnimation is { Finished: false } typing)
            typing.Skip();
        else
            base.UserTapped();
    }
}
