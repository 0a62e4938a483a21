/*
 * Measures the look of the content in numbers: theme colours by the contrast of their luminance,
 * skins by the meshes that their prefabs carry.
 */
namespace Veltrop.Game.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void Every_theme_reads_at_a_glance() => Assert.All(Themes.All, theme =>
    {
        Assert.True(Contrast(theme.Board, Color.Black) > 15f, "holes");
        Assert.True(Contrast(theme.Board, theme.Enemy) > 3f, "enemies");
        Assert.True(Contrast(theme.Board, theme.Obstacle) > 2.5f, "obstacles");
        Assert.True(Contrast(theme.Player, theme.Enemy) > 1.5f, "friend and foe, without hue");
        Assert.True(Contrast(theme.Player, theme.PlayerDark) > 4.5f, "the player's face");
        Assert.True(Contrast(theme.UIPrimary, Color.White) > 4.5f, "text");
        Assert.True(Contrast(theme.UISecondary, Color.White) > 3f, "icons");
    });

    [Fact]
    public void The_skins_have_shapes_of_their_own_that_are_about_as_large_as_the_cube()
    {
        var meshes = Skins.SelectMany(skin => skin.prefab.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Select(renderer => renderer.Mesh!).ToList();

        Assert.InRange(meshes.Count, Skins.Count, int.MaxValue);
        Assert.Distinct(meshes);
        // Size here is the distance of the farthest vertex from the mesh's origin, so a mesh that
        // is off centre counts as larger.
        Assert.All(meshes, mesh =>
            Assert.InRange(mesh.Vertices.ToArray().Max(vertex => vertex.Position.Length()), 0.3f, 0.68f));
    }

    /// <summary>
    /// The lighter colour goes on top, so the order of the arguments does not matter: equal
    /// luminance gives 1, and white on black gives (1 + 0.05) / (0 + 0.05) = 21.
    /// </summary>
    private static float Contrast(Color a, Color b) =>
        (Math.Max(Luminance(a), Luminance(b)) + 0.05f) / (Math.Min(Luminance(a), Luminance(b)) + 0.05f);

    private static float Luminance(Color color) =>
        0.2126f * MathF.Pow(color.R, 2.2f) + 0.7152f * MathF.Pow(color.G, 2.2f) + 0.0722f * MathF.Pow(color.B, 2.2f);
}
