/*
 * Builds the game's canvases and installs the services that work on them. The screens are made
 * with the instance, but their contents are built and wired together in AddTo. Windows is built on
 * first use and then kept, so each reader gets the same canvas.
 */
namespace Veltrop.Content;

/// <summary>The canvases of the game's own screens, and the places where other features put theirs.</summary>
public sealed class InterfaceContent
{
    public MenuScreen Menu { get; } = new();

    public RoundScreen Round { get; } = new();

    public SettingsScreen Settings { get; } = new();

    /// <summary>The canvas of the windows that open over the menu or a round. Later ones lie on top.</summary>
    public SceneObject Windows => field ??= ScreenCanvas("Windows", UiLayers.Windows).Holding(Settings.Window);

    public void AddTo(Scene scene)
    {
        var topBar = TopBar.Build();
        // Has to come before Menu.Build, which takes the hint that the lost screen gives out.
        var lost = ResultScreens.Lost(out var restartHint);
        // Kept in a variable because the same manager goes onto the Toasts element and into its
        // installer.
        var messages = new OverlayMessageManager { messageInstance = ToastTemplate.Build() };
        Menu.SettingsButton.Opens(Settings.Window.With(new VisibleTopBarWindowBehaviour()));

        // Arguments run in order, so Round.Build is done before PauseScreen.Build receives the
        // round's pause button.
        scene.Add(
            ScreenCanvas("Screens", UiLayers.Screens)
                .Holding(Menu.Build(restartHint), Round.Build(), lost, ResultScreens.Won(), topBar),
            Windows,
            PauseScreen.Build(Round.PauseButton),
            ScreenCanvas("Dialogues", UiLayers.Modal).With(new ModalWindowRoot()),
            ScreenCanvas("Messages", UiLayers.Messages)
                .Holding(Element(
                    "Toasts", messages, new AdsOverlayMessage(), new KeptAsideMessage(), new TakenOverMessage(),
                    new NotSavedMessage(), new NewIdentityMessage(), new DamagedCopyMessage(), new OutOfReachMessage())));
        // The top bar's CanvasGroup is looked up on the object built above, so TopBar.Build must
        // provide one.
        scene.Install(
            new WindowsHistoryInstaller(),
            new ModalInstaller { modalConfig = ModalTemplates.Config() },
            new TopBarInstaller { topBarCanvasGroup = topBar.Require<CanvasGroup>() },
            new OverlayMessageInstaller { overlayMessageManager = messages });
    }
}
