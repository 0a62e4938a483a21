namespace Veltrop.Ui;

/// <summary>Hides the top bar's shop button while its window is open.</summary>
public sealed class WindowHideTopBarShopButtonBehaviour : WindowBehaviour
{
    [Inject] private readonly TopBarService _topBar = null!;

    protected override void OnWindowChanged(bool isOpen) => _topBar.SetShopButtonVisibility(!isOpen);
}
