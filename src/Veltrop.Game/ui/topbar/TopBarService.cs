namespace Veltrop.Ui;

/// <summary>Hides the top bar for as long as anyone wants it hidden. Surplus shows are not saved up.</summary>
public sealed class TopBarService(CanvasGroup topBar)
{
    private const float FadeDuration = 0.25f;

    private readonly Motion _fade = topBar.FadeTo(0f, FadeDuration).Unscaled().Paused();
    private int _hides;

    public void HideTopBar() => SetTopBarActive(false);

    public void ShowTopBar() => SetTopBarActive(true);

    public void SetTopBarActive(bool isActive)
    {
        _hides = Math.Max(_hides + (isActive ? -1 : 1), 0);
        topBar.Interactable = topBar.BlocksRaycasts = _hides == 0;
        if (_hides == 0)
            _fade.PlayBackwards();
        else if (_hides == 1 && !isActive)
            _fade.Restart();
    }

    /// <summary>Has no effect, since the bar holds no shop button.</summary>
    public void SetShopButtonVisibility(bool isVisible)
    {
    }
}
