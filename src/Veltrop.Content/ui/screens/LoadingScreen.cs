/*
 * Builds the canvas shown while the game boots: a gradient sky, the menu's logo, a turning cube, a
 * progress track and a tip. Colours are read straight from one theme instead of through the
 * colouring behaviours. BootLoadingBehaviour and LoadingTip sit on the objects built here.
 */
namespace Veltrop.Content;

/// <summary>The boot object's looks. No level is known yet, so they keep to the first theme.</summary>
public static class LoadingScreen
{
    private const int TipCount = 10;

    public static SceneObject Build()
    {
        var theme = Themes.Dusk;
        var sky = new Material(Shader.Gradient)
            .With(ShaderProperty.StartColor, theme.BGStartBottom)
            .With(ShaderProperty.EndColor, theme.BGStartTop);
        var pill = SpriteShapes.RoundedRect(9f);
        // This one image goes both to the behaviour and into the track, so progress written to it
        // is what the player sees.
        var fill = new Image { Sprite = pill, Color = theme.Player, Fill = FillMode.Horizontal, FillAmount = 0f };
        var tip = Text("Tip", "", UiStyle.BodyText).With(new LoadingTip { tipCount = TipCount });
        // Text makes a single line, but a tip may need several within its width of 420.
        tip.Label.Wraps = true;

        return ScreenCanvas("Boot", UiLayers.Loading)
            .With(new CanvasGroup(), new BootLoadingBehaviour { fill = fill })
            .Holding(
                Element("Sky", new Image { Material = sky, TakesPointer = true }).AcrossWindow(),
                MenuScreen.Logo(),
                Mascot(theme),
                Shape("Track", pill, UiStyle.Shade).Sized(320f, 18f).Shifted(0f, -110f).Holding(Element("Fill", fill)),
                tip.Aligned(Alignment.Top).Sized(420f, 120f).Shifted(0f, -215f));
    }

    /// <summary>
    /// The tilt and the scale sit on the outer object and the spin on the inner one, so the cube
    /// turns about a tilted axis that itself stays still.
    /// </summary>
    private static SceneObject Mascot(ColorSchema theme) =>
        new SceneObject("Mascot").At(0f, 30f).Turned(-25f, 0f, 0f).Scaled(150f)
            .Holding(new SceneObject("Cube").Turned(0f, 150f, 0f)
                .With(new Rotate { amount = new(0f, 90f, 0f), eulerAngles = true })
                .Holding(Part(SkinTemplate.CubeBody, theme.Player), Part(SkinTemplate.CubeEyes, theme.PlayerDark)));

    private static SceneObject Part(Mesh mesh, Color color) =>
        new SceneObject("Part").With(new MeshRenderer(mesh, new(Shader.Lit, color)));
}
