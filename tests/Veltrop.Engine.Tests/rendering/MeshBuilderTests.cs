/*
 * Checks that the shapes of MeshBuilder are closed solids facing outwards, and that changes to a
 * part leave earlier parts alone. Solids pairs a recipe with the volume it should enclose; the
 * theory gets only the names and looks the recipe up. Volumes are compared within 2 percent, since
 * flat triangles only approximate round shapes.
 */
namespace Veltrop.Engine.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3 with its corners in clockwise order; 2 deep, it encloses 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(1, 2, 3)), 6f),
        ["rounded box"] = (b => b.RoundedBox(new(1, 2, 3), 0.02f), 6f),
        ["box rounded into a ball"] = (b => b.RoundedBox(new(2), 1f, steps: 12), 4.19f),
        ["sphere"] = (b => b.Sphere(1f, 48), 4.19f),
        ["cone"] = (b => b.Cone(1f, 3f, 48), 3.14f),
        ["cylinder"] = (b => b.Cylinder(1f, 2f, 48), 6.28f),
        ["torus"] = (b => b.Torus(2f, 1f, 48), 8.16f),
        ["concave prism, clockwise"] = (b => b.Prism(Ell, 2f), 6f),
        ["mirrored, repeated and squashed"] =
            (b => b.Prism(Ell, 2f).Turned(10, 20, 30).At(5, 0, 9).Mirrored().Around(3).Scaled(1f, 0.5f, 1f), 18f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A gap, or a triangle that faces inwards, changes the signed volume of a solid away from the origin.
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (build, expected) = Solids[name];
        var mesh = build(new()).At(3, 4, 5).Build();

        // Adds up signed tetrahedra from the origin to each triangle. In the last solid, Mirrored
        // keeps the prism beside its mirror image, so 6 × 2 × 3 copies × 0.5 = 18.
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var facing = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(a, facing) / 6f;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0f));
        }

        Assert.Equal(expected, volume, expected * 0.02f);
    }

    [Fact]
    public void Moving_and_painting_touch_only_the_last_part()
    {
        var mesh = new MeshBuilder().Box(Vector3.One).Quad(1, 1).At(0, 5, 0).Painted(Color.Black).Build();

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.Y > 1f, vertex.Paint == 1f));
        // The box spans heights -0.5 to 0.5 and the quad 4.5 to 5.5, so the bounds have their
        // centre at 2.5 and a half height of 3.
        Assert.Equal(new(new(0f, 2.5f, 0f), new(0.5f, 3f, 0.5f)), mesh.Bounds);
    }
}
