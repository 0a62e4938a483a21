namespace Veltrop.Ui;

/// <summary>The view that shows a dialogue.</summary>
public interface IModalWindow
{
    void Open(ModalWindowParams description);

    void Close();
}
