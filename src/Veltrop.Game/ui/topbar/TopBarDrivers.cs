namespace Veltrop.Ui;

/// <summary>Makes its button hide the top bar.</summary>
public sealed class HideTopBarButton : Component
{
    [Inject]
    public void Init(TopBarService topBar) => Owner.Require<Button>().Clicked += topBar.HideTopBar;
}

/// <summary>Makes its button show the top bar.</summary>
public sealed class ShowTopBarButton : Component
{
    [Inject]
    public void Init(TopBarService topBar) => Owner.Require<Button>().Clicked += topBar.ShowTopBar;
}

/// <summary>Hides the top bar while its window is open.</summary>
public sealed class VisibleTopBarWindowBehaviour : WindowBehaviour
{
    [Inject] private readonly TopBarService _topBar = null!;

    protected override void OnWindowChanged(bool isOpen) => _topBar.SetTopBarActive(!isOpen);
}

/// <summary>Hides the top bar's shop button while its window is open.</summary>
public sealed class WindowHideTopBarShopButtonBehaviour : WindowBehaviour
{
    [Inject] private readonly TopBarService _topBar = null!;

    protected override void OnWindowChanged(bool isOpen) => _topBar.SetShopButtonVisibility(!isOpen);
}
