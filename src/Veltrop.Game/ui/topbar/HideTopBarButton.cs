namespace Veltrop.Ui;

/// <summary>Makes its button hide the top bar.</summary>
public sealed class HideTopBarButton : Component
{
    [Inject]
    public void Init(TopBarService topBar) => Owner.Require<Button>().Clicked += topBar.HideTopBar;
}
