namespace Veltrop.Ui;

/// <summary>Hides the top bar while its window is open.</summary>
public sealed class VisibleTopBarWindowBehaviour : WindowBehaviour
{
    [Inject] private readonly TopBarService _topBar = null!;

    protected override void OnWindowChanged(bool isOpen) => _topBar.SetTopBarActive(!isOpen);
}
