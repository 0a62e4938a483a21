/*
 * Models the tiles, the crate with its planks, the light beam and the particle pieces as meshes,
 * built once when the class is initialised and shared by the views. A mesh is a chain in which a
 * shape is followed by the calls that turn, place, shade or repeat it. Static initializers run
 * from top to bottom, so the colours must stay above the meshes painted with them, and Floor above
 * Flowering, which copies it.
 */
namespace Veltrop.Content;

/// <summary>The shapes of the tiles. The ground is at height 0, in the middle of the cell.</summary>
public static class TileMeshes
{
    private const float Width = 0.96f;
    /// <summary>
    /// Boxes are built around their centre, so a tile of this depth is lowered by half of it, 0.55,
    /// to bring its top to height 0.
    /// </summary>
    private const float Depth = 1.1f;
    private const float Bevel = 0.07f;
    private const float CrateSize = 0.76f;

    private static readonly Color Foam = Color.Hex(0xD9F3FF);
    private static readonly Color Crack = Color.Hex(0x4A3A66);
    private static readonly Color Rose = Color.Hex(0xF79AC8);
    private static readonly Color Butter = Color.Hex(0xFFC94F);
    private static readonly Color Leaf = Color.Hex(0x7FCF9A);

    public static Mesh Floor { get; } =
        new MeshBuilder().RoundedBox(new(Width, Depth, Width), Bevel).At(0f, -Depth / 2f, 0f).Build("Floor");

    /// <summary>Low enough to leave the cell behind it in sight, as every obstacle is.</summary>
    public static Mesh Block { get; } =
        new MeshBuilder().RoundedBox(new(0.84f, 0.72f, 0.84f), 0.08f, steps: 2).At(0f, 0.36f, 0f).Build("Block");

    /// <summary>
    /// The lower box reaches from 0 to 0.42 and the upper one from 0.40 to 0.76. The overlap of
    /// 0.02 keeps a slit from showing between them.
    /// </summary>
    public static Mesh Stack { get; } = new MeshBuilder()
        .RoundedBox(new(0.88f, 0.42f, 0.88f), 0.07f).At(0f, 0.21f, 0f).Shaded(0.92f)
        .RoundedBox(new(0.66f, 0.36f, 0.66f), 0.07f).Turned(0f, 12f, 0f).At(0f, 0.58f, 0f)
        .Build("Stack");

    /// <summary>A floor with flowers, which are flat and pale so as to be taken for no hazard.</summary>
    public static Mesh Flowering { get; } = new MeshBuilder()
        .Add(Floor)
        .Add(Flower(Rose)).At(-0.19f, 0.015f, 0.15f)
        .Add(Flower(Butter)).Scaled(0.7f).Turned(0f, 150f, 0f).At(0.17f, 0.015f, 0.25f)
        .Build("Flowering");

    /// <summary>A shaft whose far walls grow darker on the way down.</summary>
    public static Mesh Hole { get; } = new MeshBuilder()
        .Box(new(0.98f, 0.55f, 0.98f)).At(0f, -0.78f, 0f).Shaded(0.2f)
        .Add(ShaftWall(light: 1f)).Turned(0f, 90f, 0f)
        .Add(ShaftWall(light: 0.72f))
        .Box(new(0.98f, 0.45f, 0.02f)).At(0f, -0.3f, -0.47f).Shaded(0.3f)
        .Box(new(0.02f, 0.45f, 0.98f)).At(-0.47f, -0.3f, 0f).Shaded(0.4f)
        .Build("Hole");

    /// <summary>
    /// A full unit wide, unlike the floor's 0.96, so that neighbouring water tiles meet. The
    /// surface lies at -0.61 + 0.45 = -0.16, and the ripples are centred 0.02 above it, clear of
    /// the box.
    /// </summary>
    public static Mesh Water { get; } = new MeshBuilder()
        .Box(new(1f, 0.9f, 1f)).At(0f, -0.61f, 0f)
        .Add(Ripple(0.34f)).At(0.06f, -0.14f, 0.24f)
        .Add(Ripple(0.2f)).At(0.14f, -0.14f, -0.14f)
        .Build("Water");

    /// <summary>Five uneven slabs around a dark core, which shows as cracks.</summary>
    public static Mesh Crumbling { get; } = new MeshBuilder()
        .Box(new(0.84f, 0.9f, 0.84f)).At(0f, -0.52f, 0f).Painted(Crack)
        .Slab(0.52f, 0.36f, turn: 3f).At(-0.21f, 0f, -0.29f).Shaded(0.93f)
        .Slab(0.32f, 0.5f, turn: -4f).At(0.3f, -0.02f, -0.22f).Shaded(0.85f)
        .Slab(0.3f, 0.48f, turn: -3f).At(-0.31f, -0.025f, 0.22f).Shaded(0.83f)
        .Slab(0.52f, 0.34f, turn: 4f).At(0.2f, 0f, 0.29f).Shaded(0.9f)
        .Slab(0.17f, 0.12f, turn: 12f).At(-0.01f, -0.01f, 0.01f).Shaded(0.85f)
        .Build("Crumbling");

    /// <summary>
    /// Centred on the origin, not standing on the ground: the view that uses it lifts it by half of
    /// CrateSize. The offsets of the posts, rails and braces are written out for a size of 0.76 (a
    /// rail's outer face is at 0.325 + 0.055 = 0.38), so they have to be changed along with
    /// CrateSize.
    /// </summary>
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

    /// <summary>
    /// Three nested cones of light, each raised by half its height so that all start at the ground.
    /// The inner ones are shorter, so an additive material is brightest low down in the middle.
    /// </summary>
    public static Mesh Beam { get; } = new MeshBuilder()
        .Frustum(0.46f, 0.62f, 4f, sides: 16).At(0f, 2f, 0f).FadedUpwards()
        .Frustum(0.3f, 0.38f, 3.2f, sides: 16).At(0f, 1.6f, 0f).FadedUpwards()
        .Frustum(0.15f, 0.17f, 2.4f, sides: 12).At(0f, 1.2f, 0f).FadedUpwards()
        .Build("Beam");

    /// <summary>
    /// Shared by tile debris, the ray of light and combat's particles, so a change of shape shows
    /// in all of them.
    /// </summary>
    public static Mesh Chip { get; } = new MeshBuilder().Box(Vector3.One).Build("Chip");

    public static Mesh Splinter { get; } = new MeshBuilder().Box(new(1.6f, 0.25f, 0.5f)).Build("Splinter");

    /// <summary>
    /// One petal, set 0.08 off the centre, is repeated five times, 72 degrees apart. The white
    /// heart is taller than the petals, 0.04 against 0.025, so it stands out.
    /// </summary>
    private static Mesh Flower(Color petals) => new MeshBuilder()
        .Cylinder(0.05f, 0.01f, sides: 6).Scaled(1f, 1f, 1.7f).At(0f, 0f, -0.16f).Painted(Leaf)
        .Cylinder(0.058f, 0.025f, sides: 6).At(0f, 0f, 0.08f).Painted(petals).Around(5)
        .Cylinder(0.042f, 0.04f, sides: 6).Painted(Color.White)
        .Build();

    // On the +z side of the cell.
    private static Mesh ShaftWall(float light) => Enumerable.Range(0, 4)
        .Aggregate(new MeshBuilder(), (wall, band) => wall
            .Quad(0.98f, 0.12f).At(0f, -0.1f - 0.12f * band, 0.465f).Shaded(light * MathF.Pow(0.7f, band)))
        .Build();

    // Level with the horizon.
    private static Mesh Ripple(float length) =>
        new MeshBuilder().Box(new(length, 0.01f, 0.055f)).Turned(0f, 45f, 0f).Painted(Foam).Build();

    /// <summary>
    /// Turns the slab about its own middle before anything moves it, and brings its top to height
    /// 0. The caller's At then adds to this one: a y of -0.02 sinks the top 0.02 below the ground.
    /// </summary>
    private static MeshBuilder Slab(this MeshBuilder builder, float width, float length, float turn) =>
        builder.RoundedBox(new(width, Depth, length), 0.04f).Turned(0f, turn, 0f).At(0f, -Depth / 2f, 0f);
}
