/*
 * Builds the enemies' meshes once, when the class is first used, for EnemyViews to share among its
 * templates. Cube and Walker give the two bodies, WideEyes or Scowl adds a face on the -z side,
 * and the hostile versions get horns on top of that. Each step returns the builder, and a modifier
 * such as At or Painted works on what was added before it, so the order within a chain matters.
 */
namespace Veltrop.Content;

/// <summary>
/// The enemies' shapes, standing on y = 0. What can be defeated is smooth and wide-eyed; the rest has spikes.
/// </summary>
public static class EnemyMeshes
{
    /// <summary>
    /// The bodies' edge. Faces sit at z = -Half and horns are placed from Size, so both follow when
    /// it changes.
    /// </summary>
    private const float Size = 0.58f;
    private const float Half = Size / 2f;
    private const float HornShade = 0.5f;

    /// <summary>
    /// Static initializers run from top to bottom, so the colours must stay above the meshes that
    /// use them.
    /// </summary>
    private static readonly Color Pupil = Color.Hex(0x1D1A33);
    private static readonly Color Steel = Color.Hex(0x8D93AB);

    public static Mesh Timid { get; } = Cube().WideEyes(Half).Build();

    /// <summary>
    /// The horns' centres lie so that their bases are at 0.55, which is 0.03 inside the top of the
    /// cube at 0.58, and no gap shows.
    /// </summary>
    public static Mesh Fierce { get; } = Cube().Shaded(0.92f).Scowl(Half)
        .Cone(0.09f, 0.24f, sides: 6).At(0.16f, Size + 0.09f, 0.16f).Shaded(HornShade).Around(4)
        .Cone(0.1f, 0.32f, sides: 6).At(0f, Size + 0.13f, 0f).Shaded(HornShade)
        .Build();

    public static Mesh TimidWalker { get; } = Walker().WideEyes(0.42f).Build();

    public static Mesh FierceWalker { get; } = Walker().Scowl(0.42f)
        .Cone(0.11f, 0.42f, sides: 6).Turned(0f, 0f, -28f).At(0.26f, 0.82f, 0f).Shaded(HornShade).Mirrored()
        .Cone(0.09f, 0.24f, sides: 6).Turned(0f, 0f, -90f).At(0.38f, 0.4f, 0f).Shaded(HornShade).Mirrored()
        .Build();

    /// <summary>Centred on its axle, which lies along x.</summary>
    public static Mesh SawBlade { get; } = new MeshBuilder()
        .Prism(Teeth(count: 10, inner: 0.4f, outer: 0.58f), 0.07f).Turned(0f, 90f, 0f)
        .Cylinder(0.33f, 0.1f, sides: 16).Turned(0f, 0f, 90f).Painted(Steel)
        .Cylinder(0.11f, 0.18f, sides: 6).Turned(0f, 0f, 90f).Shaded(0.4f)
        .Build();

    private static MeshBuilder Cube() => new MeshBuilder().RoundedBox(new(Size), 0.08f, steps: 2).At(0f, Half, 0f);

    /// <summary>
    /// The body is lifted by 0.12 while the feet reach from 0 to 0.14, so they overlap it slightly
    /// and still stand on the ground.
    /// </summary>
    private static MeshBuilder Walker() => new MeshBuilder()
        .RoundedBox(new(Size), 0.16f, steps: 2).At(0f, Half + 0.12f, 0f)
        .RoundedBox(new(0.2f, 0.14f, 0.34f), 0.05f).At(0.16f, 0.07f, -0.06f).Shaded(HornShade).Mirrored();

    /// <summary>
    /// Pupils are 0.04 thick and whites 0.02 about the same plane, so the pupils stand 0.01 proud
    /// instead of flickering in the white.
    /// </summary>
    private static MeshBuilder WideEyes(this MeshBuilder body, float height) => body
        .Cylinder(0.095f, 0.02f, sides: 10).Turned(90f, 0f, 0f).At(0.115f, height + 0.03f, -Half)
        .Painted(Color.White).Mirrored()
        .Cylinder(0.05f, 0.04f, sides: 8).Turned(90f, 0f, 0f).At(0.105f, height + 0.03f, -Half)
        .Painted(Pupil).Mirrored();

    /// <summary>
    /// The whites are lower towards the nose than at the outer edge, which makes the frown. The
    /// mouth spans the middle, so it alone is not mirrored.
    /// </summary>
    private static MeshBuilder Scowl(this MeshBuilder body, float height) => body
        .Prism([new(0.03f, -0.02f), new(0.22f, -0.02f), new(0.22f, 0.14f), new(0.03f, 0.03f)], 0.03f)
        .At(0f, height + 0.02f, -Half).Painted(Color.White).Mirrored()
        .Box(new(0.06f, 0.07f, 0.05f)).At(0.12f, height + 0.035f, -Half).Painted(Pupil).Mirrored()
        .Box(new(0.28f, 0.07f, 0.03f)).At(0f, height - 0.12f, -Half).Painted(Pupil);

    // Each tooth rises steeply and falls away along the rim, as a saw's does.
    private static Vector2[] Teeth(int count, float inner, float outer) =>
    [
        .. Enumerable.Range(0, 2 * count).Select(corner =>
        {
            // Whole division gives the tooth and the remainder picks root or tip, which lies 0.15
            // of a tooth further on. With 10 teeth of 36 degrees, corner 0 is a root at 0, corner
            // 1 a tip at 5.4 and corner 2 the next root at 36.
            var (sin, cos) = float.SinCosPi((corner / 2 + corner % 2 * 0.15f) * 2f / count);
            return new Vector2(cos, sin) * (corner % 2 == 0 ? inner : outer);
        }),
    ];
}
