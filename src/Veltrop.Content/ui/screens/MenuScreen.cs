/*
 * Assembles the menu window for the state before a round. The buttons and the promotion slot are
 * created with the instance, so that a caller can reach them to wire or fill them, and Build then
 * places those same objects. An element across the whole window starts the round, while the
 * visible pill only shows the invitation and shrinks as its press target.
 */
namespace Veltrop.Content;

/// <summary>The main menu. A click anywhere but on its buttons starts the round.</summary>
public sealed class MenuScreen
{
    private const float ButtonStep = 104f;
    private const float ButtonsHeight = 76f;

    /// <summary>
    /// Build puts this very object into the tree, as it does the other buttons, so one instance
    /// serves one menu.
    /// </summary>
    public SceneObject SettingsButton { get; } = IconButton("Settings", Icons.Gear);
    public SceneObject SkinsButton { get; } = IconButton("Skins", Icons.Shirt);
    public SceneObject AchievementsButton { get; } = IconButton("Achievements", Icons.Trophy);
    public SceneObject LeaderboardsButton { get; } = IconButton("Leaderboards", Icons.Podium);

    /// <summary>An empty square for the cross-promotion icon.</summary>
    public SceneObject PromotionSlot { get; } =
        Element("Promotion").Sized(UiStyle.IconButtonSide, UiStyle.IconButtonSide).Pinned(Alignment.Right, -58f, 150f);

    /// <summary>
    /// The loading screen uses this too, so the logo keeps the same size and offset from the top in
    /// both.
    /// </summary>
    public static SceneObject Logo() => Text("Logo", "VELTROP", 92f).Sized(480f, 100f).Pinned(Alignment.Top, 0f, -160f);

    /// <param name="restartHint">The text on the lost round's button, which is shown only after a loss.</param>
    public SceneObject Build(Label restartHint)
    {
        // The frame takes the shrinking of a press and the invitation inside it keeps its own
        // bounce, so the two don't write to the same scale.
        var invitation = Invitation(restartHint);
        var frame = Element("Invitation").Sized(UiStyle.PillWidth, UiStyle.PillHeight)
            .Pinned(Alignment.Bottom, 0f, 200f);
        // The start element is held first and so lies behind the rest, which lets the row of
        // buttons take their own clicks.
        return Screen("Menu", GameState.PreGameplay)
            .With(new MainMenuHardwareButton { Priority = BackPriority.Menu })
            .Holding(
                Element("Start").AcrossWindow().Pressable(shrinks: frame).LeadsTo(GameState.Gameplay).AsMainAction(),
                Logo(),
                BestScore().Pinned(Alignment.Top, 0f, -232f),
                frame.Holding(invitation),
                PromotionSlot,
                InRow(SettingsButton, 0),
                InRow(SkinsButton, 1),
                InRow(AchievementsButton, 2),
                InRow(LeaderboardsButton, 3));
    }

    /// <summary>
    /// Both texts are snug, so the row centres caption and number as one line, however long the
    /// number gets.
    /// </summary>
    private static SceneObject BestScore() => Element("Best", new RowLayout { Spacing = 10f }).Sized(400f, 34f).Holding(
        Localized("menu.best", UiStyle.ButtonText).Snug(),
        Text("Best score", "0", UiStyle.ButtonText).With(new BestScoreLabelBehaviour()).Snug());

    // The pill lies on the label's own object, so that the two bounce in together.
    private static SceneObject Invitation(Label restartHint) => Element(
        "Tap to start",
        new Image { Sprite = SpriteShapes.RoundedRect(UiStyle.PillHeight / 2f) },
        new ColoredUiImageBehaviour { IsLeadingColor = true },
        new Label { Font = Fonts.Text, FontSize = 32f, MinFontSize = 18f, Margin = 24f },
        new LocalizeLabel { LocalizeCode = "menu.start" },
        new StartGameLabel { restart = restartHint });

    /// <summary>
    /// Centres four places about the middle: 0 to 3 give -156, -52, 52 and 156, with delays from 0
    /// to 0.18 seconds. The slot holds the position, which leaves the button's own transform to the
    /// tween.
    /// </summary>
    private static SceneObject InRow(SceneObject button, int place) =>
        Element("Slot", new MainMenuButtonTween { icon = button.Transform, delay = 0.06f * place })
            .Sized(0f, 0f).Pinned(Alignment.Bottom, (place - 1.5f) * ButtonStep, ButtonsHeight)
            .Holding(button);
}
