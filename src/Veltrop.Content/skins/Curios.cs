/*
 * Models the skins that are objects, with the same split into a shaded first mesh and a second one
 * for face and painted details. Most details overlap the body by a hair's breadth, so a change of
 * body size means moving them too. Spots, Sprinkles and Cut make the pieces that a single chain
 * cannot express, and run while the static properties are being initialized.
 */
using static Veltrop.Content.SkinShape;

namespace Veltrop.Content;

/// <summary>The skins that are things with a face.</summary>
public static class Curios
{
    /// <summary>
    /// The visor and eyes pass right through the head, so each serves front and back without
    /// Around(2). Depths of 0.66, 0.7 and 0.72 leave each layer 0.01 to 0.02 in front of the one
    /// before.
    /// </summary>
    public static SkinShape Robot { get; } = new(
        new MeshBuilder()
            .Block(0.7f, 0.66f, 0.66f, bevel: 0.08f).At(0f, -0.06f, 0f)
            .Cylinder(0.16f, 0.82f, sides: 16).Turned(0f, 0f, 90f).At(0f, -0.04f, 0f).Shaded(0.75f),
        new MeshBuilder()
            .Block(0.54f, 0.28f, 0.7f, bevel: 0.06f).At(0f, 0.03f, 0f)
            .Block(0.1f, 0.13f, 0.72f, bevel: 0.03f).At(0.125f, 0.03f, 0f).Painted(Glass).Mirrored()
            .Box(new(0.045f, 0.09f, 0.68f)).At(0f, -0.23f, 0f)
            .Box(new(0.045f, 0.09f, 0.68f)).At(0.09f, -0.23f, 0f).Mirrored()
            .Cylinder(0.08f, 0.9f).Turned(0f, 0f, 90f).At(0f, -0.04f, 0f).Painted(Cream)
            .Cylinder(0.1f, 0.05f).At(0f, 0.29f, 0f)
            .Cylinder(0.025f, 0.14f, sides: 6).At(0f, 0.37f, 0f)
            .Ball(0.081f).At(0f, 0.47f, 0f).Painted(Butter));

    /// <summary>
    /// The spots are laid out on a round ball and then take the cap's own scale and move. Change
    /// both together, or the spots leave the cap.
    /// </summary>
    public static SkinShape Toadstool { get; } = new(
        new MeshBuilder()
            .Ball(0.44f).Scaled(1f, 0.62f, 1f).At(0f, 0.19f, 0f)
            .Cylinder(0.24f, 0.04f, sides: 16).At(0f, -0.375f, 0f).Shaded(0.85f),
        new MeshBuilder()
            .Block(0.54f, 0.5f, 0.54f, bevel: 0.16f).At(0f, -0.13f, 0f).Painted(Cream)
            .Faces(reach: 0.3f, radius: 0.9f).Scaled(0.8f, 0.8f, 0.9f).At(0f, -0.16f, 0f)
            .Add(Spots()).Scaled(1f, 0.62f, 1f).At(0f, 0.19f, 0f).Painted(Color.White));

    /// <summary>
    /// The low puffs are mirrored and repeated to stand at four corners, while the upper three are
    /// placed singly, so the outline is uneven.
    /// </summary>
    public static SkinShape Cloud { get; } = new(
        new MeshBuilder()
            .Ball(0.33f).At(0f, -0.05f, 0f)
            .Ball(0.19f).At(0.31f, -0.18f, 0.08f).Mirrored().Around(2)
            .Ball(0.22f).At(-0.07f, 0.19f, 0f)
            .Ball(0.17f).At(0.25f, 0.06f, 0f)
            .Ball(0.15f).At(-0.3f, 0.04f, 0f),
        new MeshBuilder()
            .Faces(reach: 0.335f, radius: 0.35f).Scaled(0.9f, 0.9f, 1f).At(0f, -0.04f, 0f)
            .Ball(0.16f).At(0.24f, 0.28f, 0f).Painted(Butter));

    /// <summary>
    /// The box's band shows on the left and right sides only, which leaves the front and back free
    /// for the face. Quarter turns make the band on the lid a cross.
    /// </summary>
    public static SkinShape Present { get; } = new(
        new MeshBuilder()
            .Block(0.66f, 0.56f, 0.66f, bevel: 0.05f).At(0f, -0.11f, 0f)
            .Block(0.76f, 0.17f, 0.76f, bevel: 0.05f).At(0f, 0.2f, 0f).Shaded(0.88f),
        new MeshBuilder()
            .Faces(reach: 0.33f).At(0f, -0.09f, 0f)
            .Block(0.68f, 0.57f, 0.15f, bevel: 0.04f).At(0f, -0.115f, 0f).Painted(Cream)
            .Block(0.785f, 0.19f, 0.15f, bevel: 0.04f).At(0f, 0.2f, 0f).Painted(Cream).Around(4)
            .Torus(0.09f, 0.075f).Scaled(1.3f, 1.9f, 0.9f).Turned(90f, 0f, 0f).Turned(0f, 0f, 25f).At(0.15f, 0.39f, 0f)
            .Painted(Butter).Mirrored()
            .Ball(0.081f).At(0f, 0.33f, 0f).Painted(Butter));

    /// <summary>
    /// The ring at the spout's tip is first raised by 0.17, half the spout's length, and then takes
    /// the spout's own turn and move. Keep those two steps the same for both.
    /// </summary>
    public static SkinShape Teapot { get; } = new(
        new MeshBuilder()
            .Ball(0.35f).At(0f, -0.05f, 0f)
            .Frustum(0.11f, 0.06f, 0.34f).Turned(0f, 0f, -42f).At(0.37f, 0.02f, 0f)
            .Torus(0.14f, 0.08f).Turned(90f, 0f, 0f).At(-0.35f, -0.02f, 0f).Shaded(0.85f),
        new MeshBuilder()
            .Faces(reach: 0.35f, radius: 0.35f).At(0f, -0.04f, 0f)
            .Ball(0.21f).Scaled(1f, 0.45f, 1f).At(0f, 0.26f, 0f).Painted(Cream)
            .Ball(0.065f).At(0f, 0.39f, 0f).Painted(Butter)
            .Torus(0.055f, 0.04f, sides: 12).At(0f, 0.17f, 0f).Turned(0f, 0f, -42f).At(0.37f, 0.02f, 0f).Painted(Cream)
            .Frustum(0.23f, 0.18f, 0.08f, sides: 20).At(0f, -0.35f, 0f).Painted(Cream));

    /// <summary>
    /// Two slightly smaller rings lie 0.075 before and behind the painted one, which shows between
    /// them as a band. The middle is a hole, so the eyes go on the ring and there is no Faces call.
    /// </summary>
    public static SkinShape Doughnut { get; } = new(
        new MeshBuilder()
            .Torus(0.245f, 0.3f, sides: 24, tubeSides: 14).Turned(90f, 0f, 0f).At(0f, 0f, 0.075f).Around(2),
        new MeshBuilder()
            .Torus(0.255f, 0.31f, sides: 24, tubeSides: 14).Turned(90f, 0f, 0f).Painted(Color.Hex(0xF2BE7A))
            .Add(SkinParts.Eye).At(0.16f, 0.17f, 0.222f).Mirrored().Around(2)
            .Add(Sprinkles()).Around(2));

    /// <summary>
    /// The face is made for a ball of 0.36 and shrunk to fit the dome: 0.36 times 0.805 is about
    /// 0.29. It needs the dome's move of 0.08 as well.
    /// </summary>
    public static SkinShape Saucer { get; } = new(
        new MeshBuilder()
            .Ball(0.48f).Scaled(1f, 0.36f, 1f).At(0f, -0.12f, 0f)
            .Frustum(0.16f, 0.28f, 0.16f, sides: 16).At(0f, -0.27f, 0f).Shaded(0.75f)
            .Ball(0.05f).At(0f, 0.46f, 0f),
        new MeshBuilder()
            .Ball(0.29f).At(0f, 0.08f, 0f).Painted(Glass)
            .Faces(reach: 0.36f, radius: 0.36f, up: 0.13f).Scaled(0.805f).At(0f, 0.08f, 0f)
            .Cylinder(0.018f, 0.1f, sides: 6).At(0f, 0.4f, 0f)
            .Ball(0.05f).At(0f, -0.08f, 0.44f).Painted(Butter).Around(8)
            .Ball(0.07f).At(0.17f, -0.32f, 0.17f).Around(4));

    /// <summary>
    /// The slices meet at heights 0.2 and -0.06, with a radius of 0.46 on both sides of each joint.
    /// A flat side of that hexagon lies 0.46 times cos 30°, about 0.398, from the middle, hence the
    /// reach of 0.4.
    /// </summary>
    public static SkinShape Gem { get; } = new(
        new MeshBuilder()
            .Add(Cut(0.46f, 0.3f, 0.18f)).At(0f, 0.29f, 0f)
            .Add(Cut(0.46f, 0.46f, 0.26f)).At(0f, 0.07f, 0f)
            .Add(Cut(0.13f, 0.46f, 0.33f)).At(0f, -0.225f, 0f),
        new MeshBuilder()
            .Faces(reach: 0.4f).Scaled(0.75f, 0.85f, 1f).At(0f, 0.1f, 0f)
            .Add(Cut(0.25f, 0.22f, 0.02f)).At(0f, 0.385f, 0f).Painted(Glass));

    /// <summary>
    /// The ring is lowered before it is tilted, so the tilt is about the planet's middle. The
    /// flattened patches reach 0.362 + 0.015 = 0.377, just above the surface at 0.37.
    /// </summary>
    public static SkinShape Planet { get; } = new(
        new MeshBuilder().Ball(0.37f),
        new MeshBuilder()
            .Faces(reach: 0.37f, radius: 0.37f, up: 0.1f)
            .Torus(0.44f, 0.13f, sides: 28).Scaled(1f, 0.4f, 1f).At(0f, -0.14f, 0f).Turned(0f, 0f, 12f).Painted(Butter)
            .Ball(0.07f).At(-0.33f, 0.36f, 0f).Painted(Cream)
            .Ball(0.075f).Scaled(1f, 1f, 0.2f).OnBall(0.362f, 0.4f, 0.3f).Painted(Cream).Around(2));

    /// <summary>
    /// Sized for the toadstool's cap before it is flattened, a ball of 0.44: centres at 0.425 let
    /// the spots stand out by about 0.01.
    /// </summary>
    private static Mesh Spots() => new MeshBuilder()
        .Ball(0.11f).Scaled(1f, 0.25f, 1f).At(0f, 0.425f, 0f)
        .Ball(0.1f).Scaled(1f, 1.15f, 0.25f).OnBall(0.425f, 0.2f, 0.23f).Around(6)
        .Build();

    /// <summary>
    /// Angles run around the ring from its top. The eyes are about 43 degrees to either side of it,
    /// so the stretches from 0 to 85 and from 275 to 360 stay empty.
    /// </summary>
    private static Mesh Sprinkles()
    {
        (float Angle, float Twist, Color Color)[] sprinkles =
            [(0f, 70f, Color.White), (85f, 20f, Butter), (120f, -50f, Color.White), (160f, 60f, Blush),
                (200f, -30f, Butter), (240f, 45f, Color.White), (275f, -25f, Blush)];
        var builder = new MeshBuilder();
        foreach (var (angle, twist, color) in sprinkles)
        {
            // The first turn twists the sprinkle about its own middle; the second, after the move,
            // carries it around the ring.
            builder.RoundedBox(new(0.04f, 0.1f, 0.04f), bevel: 0.016f)
                .Turned(0f, 0f, twist).At(0f, 0.25f, 0.22f).Turned(0f, 0f, angle).Painted(color);
        }

        return builder.Build();
    }

    /// <summary>A six-sided slice of a gem, with flat facets and one of them towards +z.</summary>
    private static Mesh Cut(float bottomRadius, float topRadius, float height)
    {
        var smooth = new MeshBuilder().Frustum(bottomRadius, topRadius, height, sides: 6).Build();
        // Gives each triangle three corners of its own, since a shared vertex has one normal and
        // would blend the facets.
        var corners = smooth.Indices.ToArray().Select(index => smooth.Vertices[index]).Chunk(3).SelectMany(triangle =>
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            // The direction follows the order of the corners, so they must keep the order the
            // frustum gave them.
            var normal = Vector3.Cross(b - a, c - a).Normalized();
            return triangle.Select(corner => corner with { Normal = normal });
        }).ToArray();
        // No corner is shared any more, so the indices just count up. They are 16-bit, which is
        // ample for six sides.
        return new(corners, [.. Enumerable.Range(0, corners.Length).Select(index => (ushort)index)]);
    }
}
