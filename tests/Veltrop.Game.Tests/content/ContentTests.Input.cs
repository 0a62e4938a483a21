/*
 * Holds input to its rules by driving the fixture's headless game into states outside gameplay
 * before tapping the hop keys, and by reading the back keys straight from the built UI scene.
 */
namespace Veltrop.Game.Tests;

public sealed partial class ContentTests
{
    [Theory]
    [InlineData(GameState.PreGameplay)]
    [InlineData(GameState.Gameplay, GameState.StageCompleted)]
    [InlineData(GameState.Gameplay, GameState.GameOver)]
    [InlineData(GameState.Gameplay, GameState.Revive)]
    public void The_hop_buttons_take_no_press_outside_gameplay(params GameState[] states)
    {
        _game.Enter(states);
        _game.Run(1f);

        _game.Tap(Key.Left);
        _game.Tap(Key.Right);

        Assert.Empty(_game.Contexts.requests.directionChangeQueue.value);
    }

    [Fact]
    public void The_menus_back_key_gives_way_to_every_other_and_alone_asks_about_leaving()
    {
        var roots = Scenes.Find(UiScene.Name)!.Roots;
        var keys = roots.SelectMany(root => root.GetAllInChildren<HardwareButton>(includeInactive: true)).ToList();

        var menu = Assert.Single(keys.OfType<MainMenuHardwareButton>());
        // A tie fails too, since the menu's key must rank strictly below each of the others to be
        // the last to answer.
        Assert.All(keys.Except([menu]), key => Assert.True(key.Priority > menu.Priority, key.Owner.Name));
        Assert.Empty(roots.SelectMany(root => root.GetAllInChildren<ExitGamePopUpBehaviour>(includeInactive: true)));
    }
}
