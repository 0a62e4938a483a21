/*
 * Boots whole games one after another in the same process, to check the start itself and that
 * nothing of a stopped or failed game reaches the next. Scenes are found and defined through the
 * static Scenes class, so successive games meet there.
 */
using System.Runtime.CompilerServices;

namespace Veltrop.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void The_game_boots_through_its_three_scenes_to_the_menu()
    {
        using var game = HeadlessGame.Boot();

        Assert.All([MainScene.Name, CoreScene.Name, UiScene.Name], name => Assert.NotNull(Scenes.Find(name)));
        Assert.Equal(CoreScene.Name, Scenes.Active.Name);
        Assert.Equal(GameState.None, game.Contexts.meta.gameState.previous);
    }

    [Fact]
    public void A_game_that_has_stopped_leaves_neither_its_entities_nor_its_boot_listeners_to_the_next_one()
    {
        var first = BootAndStop();

        using var second = HeadlessGame.Boot();
        // Collecting after the second boot frees the first game's objects unless something still
        // refers to them, such as a static field or a listener.
        GC.Collect();

        Assert.Empty(first.Where(old => old.IsAlive).Select(old => old.Target?.GetType().Name));
        Assert.Equal(GameState.None, second.Contexts.meta.gameState.previous);
    }

    [Theory]
    [InlineData("Steam vents", false)]
    [InlineData("Arena", true)]
    public void A_map_with_a_symbol_that_its_legend_lacks_fails_by_both_names_and_leaves_the_next_game_alone(
        string map, bool isLaidDuringPlay)
    {
        var failure = Assert.ThrowsAny<Exception>(() =>
        {
            if (isLaidDuringPlay)
                _ = new Arena("_ V");
            else
                BootWithBrokenMap(map);
        });

        Assert.Contains($"The map of '{map}' uses the symbol 'V'", failure.Message, StringComparison.Ordinal);
        using var next = HeadlessGame.Boot();
        next.StartRound();
    }

    /// <summary>Boots a game whose board, built with the second scene, holds a map with a symbol of no meaning.</summary>
    private static void BootWithBrokenMap(string map)
    {
        var game = new HeadlessGame(new());
        var design = game.Design;
        // The design comes from the game, so the scene can be redefined no sooner than this, and
        // it has to happen before the run to the menu.
        Scenes.Define(CoreScene.Name, scene =>
        {
            design.Board.Legend.Draw(map, fromLevel: 1, Themes.Dusk, "_ V");
            CoreScene.Build(scene, design);
        });
        game.RunUntil(() => game.IsMenuReady);
    }

    /// <summary>
    /// Kept out of line so that no local of this method lives on in the caller's frame and keeps
    /// the first game reachable; the weak references leave the collector free.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> BootAndStop()
    {
        using var game = HeadlessGame.Boot();
        game.StartRound();
        return [new(game.Contexts), new(game.Resolve<GameStateService>())];
    }
}
