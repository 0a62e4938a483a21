/*
 * Builds the traps' meshes once, when the class is first used, for TrapViews to place in its
 * templates. Parts that move by themselves, such as spikes, the switch's button and the hand, are
 * separate meshes from the plate, rim or grave they belong to. Sizes that the views also need are
 * public constants, so that shape and placement stay in step. Finger and Stud make the pieces that
 * are repeated within one mesh.
 */
namespace Veltrop.Content;

/// <summary>
/// The traps' shapes, for the hostile material: what is not painted shows in the theme's enemy colour.
/// </summary>
public static class TrapMeshes
{
    /// <summary>
    /// TrapViews sinks the spikes by exactly this much, which brings their tips level with the top
    /// of the tile.
    /// </summary>
    public const float SpikeHeight = 0.62f;
    /// <summary>
    /// The sphere is 0.03 smaller, and TrapViews lifts the ball by this radius and a little more.
    /// </summary>
    public const float BoulderRadius = 0.44f;

    /// <summary>
    /// Shared by the sockets, the small tips and the real spikes, so that the spikes come up
    /// through their sockets.
    /// </summary>
    private const float SpikeSpacing = 0.19f;

    /// <summary>
    /// The colours are static fields and must stay above the meshes, whose initializers read them
    /// in textual order.
    /// </summary>
    private static readonly Color Pit = Color.Hex(0x1D1A33);
    private static readonly Color Stone = Color.Hex(0x55496B);
    private static readonly Color Steel = Color.Hex(0xC3C0D6);
    private static readonly Color Socket = Color.Hex(0x857FA3);

    /// <summary>Dark with age, to stand out from the pale board.</summary>
    private static readonly Color Bone = Color.Hex(0x77708F);

    private static readonly Color Go = Color.Hex(0x3DDC6E);
    private static readonly Color Gold = Color.Hex(0xFFD84A);
    private static readonly Color Blaze = Color.Hex(0xFF7A1F);

    /// <summary>Pale, since it is safe to cross: only the tips show.</summary>
    public static Mesh SpikePlate { get; } = new MeshBuilder()
        .Box(new(0.86f, 0.03f, 0.86f)).At(0f, 0.01f, 0f)
        .Box(new(0.76f, 0.04f, 0.76f)).At(0f, 0.01f, 0f).Painted(Steel)
        .Cylinder(0.135f, 0.05f, sides: 8).At(SpikeSpacing, 0.01f, SpikeSpacing).Painted(Socket).Around(4)
        .Cone(0.06f, 0.1f, sides: 5).At(SpikeSpacing, 0.07f, SpikeSpacing).Around(4)
        .Build();

    /// <summary>
    /// Raised by half their height, so the bases lie on y = 0 and moving the part to y = 0 shows
    /// them whole.
    /// </summary>
    public static Mesh Spikes { get; } = new MeshBuilder()
        .Cone(0.17f, SpikeHeight, sides: 8).At(SpikeSpacing, SpikeHeight / 2f, SpikeSpacing).Around(4)
        .Build();

    /// <summary>
    /// Two prints, half a turn apart and set on the diagonal, since the same tile marks beats along
    /// x and along z.
    /// </summary>
    public static Mesh Footprints { get; } = new MeshBuilder()
        .Cylinder(0.08f, 0.02f, sides: 8).Scaled(1f, 1f, 1.5f).At(0.13f, 0f, 0.1f).Around(2).Turned(0f, 45f, 0f)
        .Build();

    /// <summary>Runs along z.</summary>
    public static Mesh SawSlot { get; } = new MeshBuilder()
        .Box(new(0.32f, 0.03f, 1f)).Painted(Steel)
        .Box(new(0.13f, 0.04f, 1f)).Shaded(0.45f)
        .Build();

    /// <summary>Centred, so that it can roll.</summary>
    public static Mesh Boulder { get; } = new MeshBuilder()
        .Sphere(BoulderRadius - 0.03f, sides: 10).Painted(Stone)
        .Stud(tilt: 0f).Stud(tilt: 180f)
        .Stud(tilt: 63f).Around(5)
        .Stud(tilt: 117f).Turned(0f, 36f, 0f).Around(5)
        .Build();

    /// <summary>A grim head on a plinth, with its mouth on the -z side.</summary>
    public static Mesh Totem { get; } = new MeshBuilder()
        .RoundedBox(new(0.8f, 0.16f, 0.8f), 0.04f).At(0f, 0.08f, 0f).Shaded(0.5f)
        .RoundedBox(new(0.66f, 0.95f, 0.66f), 0.07f).At(0f, 0.6f, 0f).Painted(Stone)
        .RoundedBox(new(0.76f, 0.14f, 0.76f), 0.04f).At(0f, 1.08f, 0f)
        .Cone(0.1f, 0.28f, sides: 6).At(0.24f, 1.28f, 0.24f).Shaded(0.6f).Around(4)
        .Box(new(0.2f, 0.09f, 0.04f)).Turned(0f, 0f, 22f).At(0.15f, 0.8f, -0.33f).Painted(Gold).Mirrored()
        .Box(new(0.46f, 0.36f, 0.1f)).At(0f, 0.42f, -0.34f)
        .Box(new(0.32f, 0.22f, 0.12f)).At(0f, 0.42f, -0.34f).Painted(Pit)
        .Build();

    /// <summary>One unit long, from the origin along y.</summary>
    public static Mesh Flame { get; } = new MeshBuilder()
        .Frustum(0.09f, 0.2f, 0.3f, sides: 7).At(0f, 0.15f, 0f).Painted(Gold)
        .Frustum(0.2f, 0.26f, 0.4f, sides: 7).At(0f, 0.5f, 0f).Painted(Color.Lerp(Gold, Blaze, 0.6f))
        .Cone(0.26f, 0.3f, sides: 7).At(0f, 0.85f, 0f).Painted(Blaze)
        .Build();

    /// <summary>
    /// Both discs are centred on y = 0, and the inner one is thicker, so its face lies 0.005 above
    /// the outer one and does not flicker.
    /// </summary>
    public static Mesh Soot { get; } = new MeshBuilder()
        .Cylinder(0.36f, 0.02f, sides: 7).Shaded(0.72f)
        .Cylinder(0.2f, 0.03f, sides: 5).Shaded(0.6f)
        .Build();

    /// <summary>
    /// Wider than the button by 0.08 all round, so a ring of stone stays visible.
    /// </summary>
    public static Mesh SwitchRim { get; } = new MeshBuilder().Cylinder(0.42f, 0.06f, sides: 16).Painted(Stone).Build();

    /// <summary>
    /// Stands on y = 0, with the white ring half sunk into the top face at 0.14.
    /// </summary>
    public static Mesh SwitchButton { get; } = new MeshBuilder()
        .Frustum(0.34f, 0.3f, 0.14f, sides: 16).At(0f, 0.07f, 0f).Painted(Go)
        .Torus(0.15f, 0.06f, sides: 12).At(0f, 0.14f, 0f).Painted(Color.White)
        .Build();

    /// <summary>
    /// The dark disc reaches 0.11 and the mound 0.1, so the pit shows on top. Its radius of 0.28
    /// leaves a rim within the mound's upper 0.34.
    /// </summary>
    public static Mesh Grave { get; } = new MeshBuilder()
        .Frustum(0.46f, 0.34f, 0.1f, sides: 9).At(0f, 0.05f, 0f).Shaded(0.7f)
        .Cylinder(0.28f, 0.11f, sides: 9).At(0f, 0.055f, 0f).Painted(Pit)
        .Build();

    /// <summary>Rises from the origin, with its claws bent towards -z.</summary>
    public static Mesh Hand { get; } = new MeshBuilder()
        .Cylinder(0.05f, 0.5f, sides: 6).At(0.055f, 0.17f, 0f).Painted(Bone).Mirrored()
        .RoundedBox(new(0.4f, 0.28f, 0.14f), 0.05f).At(0f, 0.52f, 0f).Painted(Bone)
        .Add(Finger()).Turned(0f, 0f, -6f).At(0.06f, 0.64f, 0f).Mirrored()
        .Add(Finger()).Scaled(0.88f).Turned(0f, 0f, -24f).At(0.16f, 0.62f, 0f).Mirrored()
        .Add(Finger()).Scaled(0.75f).Turned(0f, 0f, 75f).At(-0.17f, 0.45f, 0f)
        .Build();

    /// <summary>
    /// The claw is first moved up by half its length, so that it turns about its base, and only
    /// then lifted onto the knuckle at 0.22. Turned after the lift, it would swing away from the
    /// finger. The tip ends near y = 0.35, z = -0.23. The claw is left unpainted and takes the
    /// enemy colour, unlike the bone.
    /// </summary>
    private static Mesh Finger() => new MeshBuilder()
        .Cylinder(0.045f, 0.22f, sides: 6).At(0f, 0.11f, 0f).Painted(Bone)
        .Sphere(0.058f, sides: 6).At(0f, 0.22f, 0f).Painted(Bone)
        .Cone(0.055f, 0.26f, sides: 6).At(0f, 0.13f, 0f).Turned(-60f, 0f, 0f).At(0f, 0.22f, 0f)
        .Build();

    /// <summary>
    /// The cone is placed at the top and then turned about the boulder's centre, so the tilt moves
    /// it over the surface. Its base lies at 0.36, inside the sphere of 0.41. Tilts of 0 and 180
    /// give the poles, and 63 and 117 give two rings of five, offset by 36 degrees: twelve studs,
    /// spread almost evenly.
    /// </summary>
    private static MeshBuilder Stud(this MeshBuilder boulder, float tilt) =>
        boulder.Cone(0.12f, 0.2f, sides: 6).At(0f, BoulderRadius + 0.02f, 0f).Turned(tilt, 0f, 0f);
}
