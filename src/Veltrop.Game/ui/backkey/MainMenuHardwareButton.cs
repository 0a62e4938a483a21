namespace Veltrop.Ui;

/// <summary>The back key of the main menu, which asks whether to leave the game.</summary>
public sealed class MainMenuHardwareButton : HardwareButton
{
    [Inject] private readonly ModalService _modalService = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    [Inject] private readonly NotSavedNotice _notSaved = null!;

    public override void Clicked() => _modalService.ShowModal(new()
    {
        Header = _localization.GetLocalizedText("Confirm_Exit_header"),
        ContentBottom = _localization.GetLocalizedText(ContentCode),
        Buttons =
        [
            new(_localization.GetLocalizedText("NO"), IsBackButton: true),
            new(_localization.GetLocalizedText("YES"), QuitGame),
        ],
    });

    public void QuitGame() => App.Quit();

    // The dialog says that progress is saved only when the last save wrote it, and asks alone while one is writing.
    private string ContentCode => _notSaved.IsSaving ? "Confirm_Exit_question"
        : _notSaved.IsFailing ? "Confirm_Exit_notSaved"
        : "Confirm_Exit_content";
}
