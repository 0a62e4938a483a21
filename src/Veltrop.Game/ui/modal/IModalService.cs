namespace Veltrop.Ui;

/// <summary>Shows dialogues one at a time; closing one brings back the one beneath it.</summary>
public interface IModalService
{
    void ShowModal(ModalWindowParams description);

    void ShowModal(string header, string content);

    void CloseAllModals();

    void CloseLastModal();
}
