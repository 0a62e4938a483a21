namespace Veltrop.Content;

/// <summary>Makes a shape into a skin that rolls, bobs and squashes, and takes the theme's colours.</summary>
public static class SkinTemplate
{
    /// <summary>The edge of the cube that every shape should roughly fill.</summary>
    public const float Size = 0.78f;

    /// <summary>The height that a skin rolls about.</summary>
    public const float Middle = Size / 2f;

    public static Mesh CubeBody { get; } =
        new MeshBuilder().RoundedBox(new(Size), bevel: 0.11f, steps: 3).Build("Cube");

    // The camera sees one face of each opposite pair, so one pair of eyes shows however the cube has rolled.
    public static Mesh CubeEyes { get; } = new MeshBuilder().Add(Eyes()).Around(2).Build("Cube eyes");

    /// <summary>The default skin.</summary>
    public static SceneObject Cube() => Build("Cube", CubeBody, CubeEyes);

    /// <summary>The meshes are centred on the origin, and look along +z when the skin stands upright.</summary>
    /// <param name="name">The name of the template.</param>
    /// <param name="light">Takes the player's colour.</param>
    /// <param name="dark">Takes the player's dark colour.</param>
    public static SceneObject Build(string name, Mesh light, Mesh dark)
    {
        var model = new SceneObject("Model")
            .With(new SkinPreview())
            .Holding(Part("Light", light, isLight: true), Part("Dark", dark, isLight: false));
        var roll = new SceneObject("Roll").At(0f, Middle).Holding(model);
        var squash = new SceneObject("Squash").Holding(roll);
        var jump = new SceneObject("Jump").Holding(squash);
        var strike = PlayerParticles.Strike();

        return new SceneObject(name)
            .With(
                new TweenCubeRotation
                {
                    rotationTransform = roll.Transform,
                    jumpTransform = jump.Transform,
                    squashTransform = squash.Transform,
                    squashAtTime = 0.7f,
                    squashStrength = new(0.16f, -0.22f, 0.16f),
                },
                new PlayerAttackParticleView { particle = strike })
            .Holding(jump, PlayerParticles.Themed("Strike", strike).At(0f, 0.25f));
    }

    private static SceneObject Part(string name, Mesh mesh, bool isLight) => new SceneObject(name).With(
        new MeshRenderer(mesh, null) { CastsShadow = isLight },
        new ColoredElementBehaviour(),
        new ColoredSkinBehaviour { IsLight = isLight });

    private static Mesh Eyes() => new MeshBuilder()
        .RoundedBox(new(0.16f, 0.27f, 0.16f), bevel: 0.075f, steps: 4)
        .Scaled(1f, 1f, 0.3f).At(0.15f, 0f, Middle).Mirrored()
        .Sphere(0.034f, sides: 8).Scaled(1f, 1f, 0.4f).At(0.165f, 0.065f, Middle + 0.022f).Painted(Color.White)
        .Sphere(0.034f, sides: 8).Scaled(1f, 1f, 0.4f).At(-0.135f, 0.065f, Middle + 0.022f).Painted(Color.White)
        .Build();
}
