/*
 * Makes the world's materials, their ramps and the sky in the colours of the Dusk theme, and hands
 * them to the scene in AddTo. The three render textures tie the parts together: Materials sets
 * each as the ramp of several lit materials, so what is drawn into one shows on all that share it.
 */
namespace Veltrop.Content;

/// <summary>The world's materials, the ramps that shade them, and the sky.</summary>
public sealed class ThemeContent
{
    private const int RampWidth = 64;

    // What shows until the first level's theme arrives.
    private static readonly ColorSchema Start = Themes.Dusk;

    /// <summary>
    /// Red, green and blue all take the horizontal position, which gives a strip of greys, dark at
    /// the left and light at the right. It measures 64 by 1 like the ramps, so its texels match
    /// theirs one to one.
    /// </summary>
    public static Texture RampBase { get; } = Texture.Paint(RampWidth, 1, uv => new(uv.X, uv.X, uv.X));

    public Material RampRemap { get; } = new(Shader.RampRemap);
    /// <summary>
    /// Shades killableEnemy too, which wears the player's colour; only nonkillableEnemy and
    /// hostileParticle take EnemyRamp.
    /// </summary>
    public RenderTexture PlayerRamp { get; } = new(RampWidth, 1);
    public RenderTexture EnemyRamp { get; } = new(RampWidth, 1);
    public RenderTexture BoardRamp { get; } = new(RampWidth, 1);

    /// <summary>
    /// The gradient starts at the bottom: StartColor takes the lower colour and EndColor the upper.
    /// </summary>
    public MeshRenderer Sky { get; } = new(null, new Material(Shader.Gradient)
        .With(ShaderProperty.StartColor, Start.BGStartBottom)
        .With(ShaderProperty.EndColor, Start.BGStartTop));

    /// <summary>Its materials become copies at injection: a view gets them from a coloured behaviour.</summary>
    public MaterialsSet Materials => field ??= new()
    {
        killableEnemy = Lit(Start.Player, PlayerRamp),
        nonkillableEnemy = Lit(Start.Enemy, EnemyRamp),
        playerLight = Lit(Start.Player, PlayerRamp),
        playerDark = Lit(Start.PlayerDark, PlayerRamp),
        friendlyParticle = Lit(Start.PlayerParticles, PlayerRamp),
        hostileParticle = Lit(Start.Enemy, EnemyRamp),
        board = Lit(Start.Board, BoardRamp).With(ShaderProperty.RowShade, 0.12f),
        boardParticle = Lit(Start.Board, BoardRamp),
        boardEndLine = Lit(Start.Player, PlayerRamp),
        boardHighlited = Lit(Start.Obstacle, BoardRamp),
        boardHighlitedParticle = Lit(Start.Obstacle, BoardRamp),
        lockedSkin = new Material(Shader.GrayScale, Color.Hex(0xA088FF)).With(ShaderProperty.GrayScale, 0.7f),
        unlockedSkin = Lit(Start.Player),
        unlockedSkinDark = Lit(Start.PlayerDark),
    };

    /// <summary>
    /// Meant for one call per instance: Sky and Materials are single objects, which a second call
    /// would add again.
    /// </summary>
    public void AddTo(Scene scene)
    {
        scene.Add(
            new SceneObject("Materials").With(Materials),
            new SceneObject("Sky").With(Sky, new BackgroundAnimation()),
            new SceneObject("Shadows").With(new ShadowColor { shadowColor = Color.Hex(0x998CB2).WithAlpha(0.85f) }));
        scene.Install(
            new UIGrayScaleMaterialInstaller { grayscale = new(Shader.GrayScale), color = Color.Hex(0x9A97A8) },
            new iPhoneXCheckerInstaller());
    }

    /// <summary>
    /// The two unlocked skins pass no ramp, which leaves theirs null.
    /// </summary>
    private static Material Lit(Color color, Texture? ramp = null) => new(Shader.Lit, color) { Ramp = ramp };
}
