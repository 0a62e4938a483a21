namespace Veltrop.RateUs;

/// <summary>Asks through the game's own modal dialogue, where the device has none.</summary>
public sealed class EditorRateUsPopup(ModalService modals) : IRateUsPopup
{
    private const float TextSize = 15f;

    public override void Show(Action? onPopupCompleteCallback)
    {
        base.Show(onPopupCompleteCallback);

        // A button only chooses the answer and closing gives it, so there is exactly one however the dialogue ends.
        var answer = OnLaterClick;
        modals.ShowModal(new ModalWindowParams()
            .SetHeader(Text(HeaderCode))
            .SetContent(Text(ContentCode))
            .SetCloseEnable(false)
            .SetOnClose(() => answer())
            .SetButtons(
                Choice(LaterCode, OnLaterClick),
                Choice(DeclineCode, OnDeclineClick) with { IsBackButton = true },
                Choice(RateCode, OnYesClick)));

        ButtonSetUp Choice(string code, Action chosen) =>
            new(Text(code), () => CloseWith(chosen), CloseOnClick: false, TextSize: TextSize);

        void CloseWith(Action chosen)
        {
            answer = chosen;
            modals.CloseLastModal();
        }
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
}
