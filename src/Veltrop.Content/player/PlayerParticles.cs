namespace Veltrop.Content;

/// <summary>What flies off the player.</summary>
public static class PlayerParticles
{
    private static readonly Mesh Chip = new MeshBuilder().RoundedBox(Vector3.One, bevel: 0.12f).Build("Chip");
    private static readonly Mesh Drop = new MeshBuilder().Sphere(0.5f, sides: 8).Build("Drop");
    private static readonly Mesh Paper = new MeshBuilder().Box(new(1f, 0.08f, 0.6f)).Build("Paper");
    private static readonly Color Spray = Color.Hex(0xCDEFFF);
    private static readonly uint[] PaperColors = [0xFFD84A, 0xFFFFFF, 0x5CE1FF, 0xFF8AC4, 0x8CF08A];

    /// <summary>An object for the emitter, which gives it the player's colour in every theme.</summary>
    public static SceneObject Themed(string name, ParticleEmitter emitter) => new SceneObject(name)
        .With(emitter, new ColoredParticleBehaviour(), new ColoredSkinBehaviour { IsLight = true });

    /// <summary>Kicked up as a hop starts.</summary>
    public static ParticleEmitter Dust() => new()
    {
        Mesh = Chip,
        Burst = 4,
        Shape = EmitterShape.Ring(0.25f, rise: 50f),
        Speed = new(1f, 2.2f),
        Size = new(0.08f, 0.15f),
        Lifetime = new(0.25f, 0.42f),
        Gravity = 6f,
        Spin = 300f,
    };

    /// <summary>The ring that spreads from an enemy that the player has hopped onto.</summary>
    public static ParticleEmitter Strike() => new()
    {
        Mesh = Chip,
        Burst = 14,
        Shape = EmitterShape.Ring(0.3f, rise: 12f),
        Speed = new(6f, 8f),
        Size = new(0.1f, 0.16f),
        Lifetime = new(0.22f, 0.3f),
        Drag = 7f,
        Spin = 500f,
    };

    /// <summary>All that is left of the player.</summary>
    public static ParticleEmitter Shards() => new()
    {
        Mesh = Chip,
        Burst = 24,
        Shape = EmitterShape.Cone(75f, radius: 0.3f),
        Speed = new(3f, 7f),
        Size = new(0.14f, 0.32f),
        Lifetime = new(0.55f, 0.95f),
        Gravity = 14f,
        Spin = new(200f, 520f),
    };

    /// <summary>Shot up as the level is won.</summary>
    public static SceneObject Confetti(string name) => InAllColors(name, () => new()
    {
        Burst = 14,
        Shape = EmitterShape.Cone(45f, radius: 0.3f),
        Speed = new(6f, 13f),
        Lifetime = new(1.4f, 2.2f),
        Gravity = 6f,
    });

    /// <summary>Flutters down for a moment each time that it is played.</summary>
    public static SceneObject Shower(string name) => InAllColors(name, () => new()
    {
        Rate = 7f,
        Duration = 0.56f,
        Shape = EmitterShape.Box(new(7f, 2f, 7f)),
        Speed = 0f,
        Lifetime = new(3f, 4f),
        Gravity = 4.5f,
        GrowIn = 0.08f,
    });

    public static ParticleEmitter Splash() => new()
    {
        Mesh = Drop,
        Material = new(Shader.Unlit, Spray),
        Burst = 20,
        Rate = 22f,
        Duration = 0.3f,
        Shape = EmitterShape.Cone(28f, radius: 0.42f),
        Speed = new(2.5f, 5.5f),
        Size = new(0.09f, 0.22f),
        Lifetime = new(0.35f, 0.65f),
        Gravity = 15f,
    };

    // The emitters hang one below the other, so that playing the first plays them all.
    private static SceneObject InAllColors(string name, Func<ParticleEmitter> flight) => PaperColors
        .Select(color =>
        {
            var paper = flight();
            (paper.Mesh, paper.Material, paper.StartColor) = (Paper, CombatEffects.Glow, Color.Hex(color));
            (paper.Size, paper.Spin, paper.Drag) = (new(0.18f, 0.28f), new(200f, 600f), 2.4f);
            return new SceneObject(name).With(paper);
        })
        .Aggregate((below, above) => above.Holding(below));
}
