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
}
