/*
 * Checks when the colours of a theme change: the board, player and interface between levels, and
 * the sky within a round. Win plays a real round to its end, AssertShows compares the whole scene
 * with one theme, and AssertNear allows for small differences in colours that are sampled or
 * animated.
 */
namespace Veltrop.Game.Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();

    /// <summary>
    /// Looked up anew at each read, so the assertions see the material that the sky has at that
    /// moment.
    /// </summary>
    private static Material Sky =>
        Scenes.FindAll<BackgroundAnimation>().First().Owner.Require<MeshRenderer>().Material!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_level_brings_its_theme_to_world_and_interface_only_on_the_return_to_the_menu()
    {
        AssertShows(Themes.All[1]);

        _game.StartRound();
        Win();
        Assert.Equal(2, _game.Resolve<LevelsService>().CurrentLevel);
        // The level is already 2 here, but the board must keep the first theme until the menu is
        // back.
        Assert.Equal(Themes.All[1].Board, _game.Resolve<MaterialsSet>().board.Color);

        _game.Press("Dismiss");
        _game.Run(1f);
        AssertShows(Themes.All[2]);
        // No request to change colours may be left over once the theme has been applied.
        Assert.Equal(0, _game.Contexts.requests.GetGroup(RequestsMatcher.ChangeColorsRequest).Count);
    }

    [Fact]
    public void The_sky_turns_over_with_the_distance_and_back_when_the_stage_is_done()
    {
        _game.StartRound();
        _game.HopForward();
        Assert.NotEqual(Themes.Dusk.BGStartBottom, Sky.GetColor(ShaderProperty.StartColor));

        Scenes.FindAll<BackgroundAnimation>().First().DistanceChanged(50f, 40f);
        AssertNear(Themes.Dusk.BGStartTop, Sky.GetColor(ShaderProperty.StartColor));

        Win();
        AssertNear(Themes.Dusk.BGStartBottom, Sky.GetColor(ShaderProperty.StartColor));
    }

    /// <summary>
    /// Compares red, green and blue as a distance and ignores alpha. Being off by 0.01 in each
    /// channel gives about 0.017 and passes; 0.02 in each gives about 0.035 and fails.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(new Vector3(expected.R - actual.R, expected.G - actual.G, expected.B - actual.B).Length() < 0.03f);

    private void Win()
    {
        Assert.Equal(GameState.StageCompleted, new CarefulPlayer(_game).PlayRound());
        _game.Run(1.1f);
    }

    private void AssertShows(ColorSchema theme)
    {
        var shown = Scenes.FindAll<MeshRenderer>().Where(mesh => mesh.Owner.IsActive)
            .Select(mesh => mesh.Material?.Color);
        // The two colours only have to be among those of the active meshes, so other colours in
        // the scene do no harm.
        Assert.Superset(new HashSet<Color?> { theme.Board, theme.Player }, shown.ToHashSet());
        AssertNear(theme.BoardRampBase, _game.Design.Theme.BoardRamp.Sample(Vector2.Zero));
        AssertNear(theme.BGStartTop, Sky.GetColor(ShaderProperty.EndColor));

        var tints = Scenes.FindAll<ColoredUiImageBehaviour>().ToList();
        Assert.NotEmpty(tints);
        Assert.All(tints, tint =>
            AssertNear(tint.IsLeadingColor ? theme.UIPrimary : theme.UISecondary, tint.Owner.Require<Image>().Color));
    }
}
