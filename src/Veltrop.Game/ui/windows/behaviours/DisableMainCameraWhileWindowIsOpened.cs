namespace Veltrop.Ui;

/// <summary>Spares drawing the world while its window covers it.</summary>
public sealed class DisableMainCameraWhileWindowIsOpened : WindowBehaviour
{
    private Camera? _camera;

    protected override void Wake()
    {
        _camera = Camera.Main;
        base.Wake();
    }

    protected override void OnWindowChanged(bool isOpen) => _camera?.Owner.SetActive(!isOpen);
}
