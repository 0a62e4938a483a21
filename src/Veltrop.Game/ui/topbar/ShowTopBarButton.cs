namespace Veltrop.Ui;

/// <summary>Makes its button show the top bar.</summary>
public sealed class ShowTopBarButton : Component
{
    [Inject]
    public void Init(TopBarService topBar) => Owner.Require<Button>().Clicked += topBar.ShowTopBar;
}
