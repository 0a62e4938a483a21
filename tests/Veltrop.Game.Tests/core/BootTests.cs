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
        GC.Collect();

        Assert.Empty(first.Where(old => old.IsAlive).Select(old => old.Target?.GetType().Name));
        Assert.Equal(GameState.None, second.Contexts.meta.gameState.previous);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> BootAndStop()
    {
        using var game = HeadlessGame.Boot();
        game.StartRound();
        return [new(game.Contexts), new(game.Resolve<GameStateService>())];
    }
}
