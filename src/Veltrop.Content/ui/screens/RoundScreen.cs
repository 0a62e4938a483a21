/*
 * Assembles what is shown and pressed during the Gameplay state. Build stacks the two hop halves
 * first, then the score, the stage banner, the cheer, the kill score and the pause button. The
 * pause button is made with the instance and exposed, so that other code can reach the object that
 * Build places. Score, Ribbon and HopArrow need no instance and can be used apart from a round.
 */
namespace Veltrop.Content;

/// <summary>What lies over a running round: the hop buttons, the score, the pause button and the cheers.</summary>
public sealed class RoundScreen
{
    private const float HopDisc = 120f;

    /// <summary>
    /// Created once per instance, and Build places this very object, so each Build needs a
    /// RoundScreen of its own.
    /// </summary>
    public SceneObject PauseButton { get; } = IconButton("Pause", Icons.Pause, UiStyle.SmallButtonSide - 4f)
        .With(new PauseButton())
        .AsBackKey(BackPriority.Screen)
        .Pinned(Alignment.TopRight, -52f, -UiStyle.TopBarMiddle - UiStyle.Lip / 2f);

    public static SceneObject Score() => Text("Score", "0", UiStyle.HugeText).With(new ScoreLabelBehaviour())
        .Sized(440f, 80f).Pinned(Alignment.Top, 0f, -132f);

    /// <summary>A strip of the theme's colour that a text is announced on.</summary>
    public static SceneObject Ribbon(string name, SceneObject text, float width = UiStyle.PillWidth) =>
        Shape(name, SpriteShapes.RoundedRect(UiStyle.PillHeight / 2f)).Themed().Sized(width, UiStyle.PillHeight)
            .Holding(text.Flat(Color.White).Inset(24f, 8f));

    /// <summary>The disc of a hop button, in its place.</summary>
    public static SceneObject HopArrow(bool isLeft, Color color, out SceneObject arrow)
    {
        // Mirrors both place and turn: the left disc sits at x = -145 with its arrow turned by 45,
        // the right one at 145 with -45.
        var side = isLeft ? -1f : 1f;
        arrow = Icon(Icons.Arrow, 66f).Turned(0f, 0f, -side * 45f);
        return Disc("Arrow", HopDisc, color).Pinned(Alignment.Bottom, side * 145f, 92f).Holding(arrow);
    }

    public SceneObject Build() => Screen("Round", GameState.Gameplay)
        .With(new WindowSounds { cues = [(0.6f, UiSounds.Go)] })
        .Holding([.. Hop(isLeft: true), .. Hop(isLeft: false)])
        .Holding(Score(), StageBanner(), Cheer(), KillScore(), PauseButton);

    /// <summary>The disc stays in the column; the button is that whole half of the window.</summary>
    private static SceneObject[] Hop(bool isLeft)
    {
        var disc = HopArrow(isLeft, UiStyle.Night.WithAlpha(0.58f), out _);
        // The halves span 0 to 0.5 and 0.5 to 1 of the width, so they meet without overlapping.
        // The disc is a sibling and not a child, hence the tween gets its transform: a press
        // shrinks the disc to 0.8 and leaves the tap area alone.
        var half = Element(isLeft ? "Hop left" : "Hop right")
            .With(new TapButton { isLeftButton = isLeft }, new Button())
            .With(new PressSound { clip = UiSounds.TakeOff })
            .With(new ButtonTween { Target = disc.Transform, scale = 0.8f })
            .AcrossWindow().Stretched(isLeft ? 0f : 0.5f, 0f, isLeft ? 0.5f : 1f, 1f)
            .OnKeys(isLeft ? [Key.Left, Key.A, Key.F] : [Key.Right, Key.D, Key.J]);
        return [half, disc];
    }

    private static SceneObject StageBanner()
    {
        var stage = Ribbon("Stage", Text("Text", "", UiStyle.TitleText));
        var go = Ribbon("Go", Localized("round.go", UiStyle.TitleText), width: 200f);
        // The label is given the canvas groups of the two ribbons, so both must be built first.
        // The stage text starts empty and its wording comes from the "round.level" key.
        var banner = new StartStageInfoLabel
        {
            stageLocalizeString = "round.level",
            stage = stage.Add(new CanvasGroup()),
            go = go.Add(new CanvasGroup()),
            delay = 0.1f,
        };
        return Element("Stage banner", banner).Sized(0f, 0f).Pinned(Alignment.Top, 0f, -222f).Holding(stage, go);
    }

    /// <summary>
    /// The size 34 stands here twice, as baseFontSize and as the label's own size; change both
    /// together.
    /// </summary>
    private static SceneObject Cheer() =>
        Element("Cheer", new CheerTextAnimationBehaviour { baseFontSize = 34f, sizePerLvlMultiplier = 3f })
            .With(new AppearanceSound { clip = UiSounds.Cheer })
            .Sized(480f, 60f).Pinned(Alignment.Top, 0f, -204f)
            .Holding(Text("Text", "", 34f).Outlined().With(new ColoredUiInGameTextBehaviour()).Scaled(0.4f));

    private static SceneObject KillScore() => Text("Kill score", "", 36f).Outlined()
        .With(new KillScoreGainedAnimationBehaviour(), new KillScoreGainedBehaviour())
        .Sized(160f, 50f).Pinned(Alignment.Top, 120f, -266f);
}
