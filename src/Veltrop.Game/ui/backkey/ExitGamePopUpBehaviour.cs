namespace Veltrop.Ui;

/// <summary>An exit window that Escape toggles in the menu, whatever the back keys make of the same press.</summary>
public sealed class ExitGamePopUpBehaviour : Behaviour
{
    public required Button exitButton;

    [Inject] private readonly Contexts _contexts = null!;
    private Window _window = null!;

    public void ExitGame() => App.Quit();

    protected override void OnEnable()
    {
        _window = Owner.Require<Window>();
        exitButton.Clicked += ExitGame;
    }

    protected override void OnDisable() => exitButton.Clicked -= ExitGame;

    protected override void Update()
    {
        if (!Input.WentDown(Key.Escape) || !_contexts.IsInMenu)
            return;

        if (_window.IsActive)
            _window.Close();
        else
            _window.Open();
    }
}
