namespace Veltrop.RateUs;

/// <summary>Asks through the game's own modal dialogue, where the device has none.</summary>
public sealed class EditorRateUsPopup(ModalService modals) : IRateUsPopup
{
    private const float TextSize = 15f;

    public override void Show(Action? onPopupCompleteCallback)
    {
        base.Show(onPopupCompleteCallback);
        modals.ShowModal(new ModalWindowParams()
            .SetHeader(Text(HeaderCode))
            .SetContent(Text(ContentCode))
            .SetCloseEnable(false)
            .SetOnClose(OnLaterClick)
            .SetButtons(
                Choice(LaterCode, OnLaterClick),
                Choice(DeclineCode, OnDeclineClick, isBack: true),
                Choice(RateCode, OnYesClick)));
    }

    public override void OnYesClick()
    {
        base.OnYesClick();
        OnPopupCompleteCallback();
    }

    public override void OnDeclineClick()
    {
        base.OnDeclineClick();
        OnPopupCompleteCallback();
    }

    public override void OnLaterClick() => OnPopupCompleteCallback();

    private ButtonSetUp Choice(string code, Action onClick, bool isBack = false) =>
        new(Text(code), onClick, TextSize: TextSize, IsBackButton: isBack);
}
