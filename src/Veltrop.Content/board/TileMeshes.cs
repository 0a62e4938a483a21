namespace Veltrop.Content;

/// <summary>The shapes of the tiles. The ground is at height 0, in the middle of the cell.</summary>
public static class TileMeshes
{
    private const float Width = 0.96f;
    private const float Depth = 1.1f;
    private const float Bevel = 0.07f;
    private const float CrateSize = 0.76f;

    public static Mesh Floor { get; } =
        new MeshBuilder().RoundedBox(new(Width, Depth, Width), Bevel).At(0f, -Depth / 2f, 0f).Build("Floor");

    public static Mesh Block { get; } =
        new MeshBuilder().RoundedBox(new(0.84f), 0.08f, steps: 2).At(0f, 0.42f, 0f).Build("Block");

    public static Mesh Hole { get; } = new MeshBuilder().Box(new(1f, 0.3f, 1f)).At(0f, -0.24f, 0f).Build("Hole");

    public static Mesh Water { get; } = new MeshBuilder().Box(new(1f, 0.85f, 1f)).At(0f, -0.625f, 0f).Build("Water");

    /// <summary>Five uneven slabs around a dark core, which shows as cracks.</summary>
    public static Mesh Crumbling { get; } = new MeshBuilder()
        .Box(new(0.84f, 0.9f, 0.84f)).At(0f, -0.52f, 0f).Shaded(0.35f)
        .Slab(0.54f, 0.38f, turn: 3f).At(-0.21f, 0f, -0.29f).Shaded(0.9f)
        .Slab(0.34f, 0.52f, turn: -4f).At(0.3f, -0.02f, -0.22f).Shaded(0.82f)
        .Slab(0.32f, 0.5f, turn: -3f).At(-0.31f, -0.025f, 0.22f).Shaded(0.8f)
        .Slab(0.54f, 0.36f, turn: 4f).At(0.2f, 0f, 0.29f).Shaded(0.88f)
        .Slab(0.17f, 0.12f, turn: 12f).At(-0.01f, -0.01f, 0.01f).Shaded(0.85f)
        .Build("Crumbling");

    public static Mesh Crate { get; } = new MeshBuilder()
        .Box(new(CrateSize - 0.08f)).Shaded(0.72f)
        .Box(new(0.11f, CrateSize, 0.11f)).At(0.33f, 0f, 0.33f).Around(4)
        .Box(new(CrateSize - 0.2f, 0.11f, 0.11f)).At(0f, 0.325f, 0.33f).Around(4)
        .Box(new(CrateSize - 0.2f, 0.11f, 0.11f)).At(0f, -0.325f, 0.33f).Around(4)
        .Box(new(0.8f, 0.1f, 0.04f)).Turned(0f, 0f, 45f).At(0f, 0f, 0.35f).Shaded(0.92f).Around(4)
        .Box(new(0.8f, 0.04f, 0.1f)).Turned(0f, 45f, 0f).At(0f, 0.35f, 0f).Shaded(0.92f)
        .Build("Crate");

    public static Mesh Planks { get; } = new MeshBuilder()
        .Box(new(0.5f, 0.03f, 0.11f)).Turned(0f, 20f, 0f).At(-0.12f, 0.015f, 0.25f)
        .Box(new(0.42f, 0.03f, 0.11f)).Turned(0f, -65f, 0f).At(0.26f, 0.015f, -0.06f).Shaded(0.8f)
        .Box(new(0.3f, 0.03f, 0.11f)).Turned(0f, -15f, 0f).At(-0.17f, 0.015f, -0.26f).Shaded(0.9f)
        .Build("Planks");

    public static Mesh Beam { get; } = new MeshBuilder()
        .Frustum(0.46f, 0.62f, 4.5f, sides: 16).At(0f, 2.25f, 0f).FadedUpwards()
        .Frustum(0.3f, 0.38f, 3.6f, sides: 16).At(0f, 1.8f, 0f).FadedUpwards()
        .Frustum(0.15f, 0.17f, 2.8f, sides: 12).At(0f, 1.4f, 0f).FadedUpwards()
        .Build("Beam");

    public static Mesh Chip { get; } = new MeshBuilder().Box(Vector3.One).Build("Chip");

    public static Mesh Splinter { get; } = new MeshBuilder().Box(new(1.6f, 0.25f, 0.5f)).Build("Splinter");

    private static MeshBuilder Slab(this MeshBuilder builder, float width, float length, float turn) =>
        builder.RoundedBox(new(width, Depth, length), 0.04f).Turned(0f, turn, 0f).At(0f, -Depth / 2f, 0f);
}
