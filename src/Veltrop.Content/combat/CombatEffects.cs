namespace Veltrop.Content;

/// <summary>The particles of kills, streaks, fire and broken boulders.</summary>
public static class CombatEffects
{
    public const int FrenzyLevels = 5;

    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Blaze = Color.Hex(0xFF6A1F);
    private static readonly Color Rubble = Color.Hex(0x55496B);

    /// <summary>For whatever shines by itself; it takes the colour of the particle or of the painted mesh.</summary>
    public static Material Glow { get; } = new(Shader.Unlit, Color.White);

    /// <summary>What is left of a defeated enemy. Its material comes with the enemy's colour.</summary>
    public static ParticleEmitter Shards(int count = 16) => new()
    {
        Mesh = TileMeshes.Chip,
        Burst = count,
        Duration = 0.1f,
        Shape = EmitterShape.Cone(70f, 0.25f),
        Speed = new(3.5f, 7f),
        Size = new(0.1f, 0.22f),
        Lifetime = new(0.35f, 0.65f),
        Gravity = 16f,
        Spin = 420f,
    };

    /// <summary>Streams along the object's y axis, over so many cells.</summary>
    public static ParticleEmitter Flames(int cells) => new()
    {
        Mesh = TileMeshes.Chip,
        Material = Glow,
        StartColor = Gold,
        EndTint = Blaze,
        PlaysOnEnable = true,
        Loops = true,
        Rate = 45f,
        Shape = EmitterShape.Cone(9f, 0.1f),
        Speed = new(cells * 2.2f, cells * 2.7f),
        Size = new(0.16f, 0.34f),
        Lifetime = 0.38f,
        GrowIn = 0.3f,
        EndSize = 0.3f,
        Gravity = -4f,
        Spin = 300f,
    };

    /// <summary>The pooled template of a boulder's end.</summary>
    public static SceneObject BoulderBurst()
    {
        var rubble = Shards(count: 20);
        (rubble.Material, rubble.StartColor) = (Glow, Rubble);
        return new SceneObject("Boulder burst").With(rubble, new ParticleSystemPooled());
    }

    /// <summary>Sparks that trail the player, thicker and hotter with each frenzy level.</summary>
    public static SceneObject FrenzyTrail()
    {
        List<ParticleEmitter> levels = [.. Enumerable.Range(1, FrenzyLevels).Select(Sparks)];
        return new SceneObject("Frenzy").At(0f, 0.2f)
            .With(new FrenzyParticlesBehaviour { FrenzylvlToParticles = levels })
            .Holding([.. levels.Select(sparks => new SceneObject("Sparks").With(sparks))]);
    }

    private static ParticleEmitter Sparks(int level) => new()
    {
        Mesh = TileMeshes.Chip,
        Material = Glow,
        StartColor = Color.Lerp(Gold, Blaze, (level - 1f) / (FrenzyLevels - 1f)),
        Loops = true,
        Rate = 10f + 14f * level,
        Shape = EmitterShape.Ring(0.45f, rise: 65f),
        Speed = new(1.2f, 1.8f + 0.3f * level),
        Size = new(0.07f, 0.12f + 0.02f * level),
        Lifetime = new(0.35f, 0.6f),
        Spin = 300f,
    };
}
