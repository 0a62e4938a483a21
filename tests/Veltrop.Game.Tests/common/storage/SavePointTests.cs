namespace Veltrop.Game.Tests;

public sealed class SavePointTests
{
    [Fact]
    public void A_save_request_is_served_once_at_once_in_the_menu_and_otherwise_on_returning_to_it()
    {
        using var game = HeadlessGame.Boot();
        var saves = 0;
        game.Store.Saving.Add(() => saves++);

        game.Contexts.meta.flagSaveRequest = true;
        game.RunFrames(5);
        Assert.Equal(1, saves);

        game.SetState(GameState.Gameplay);
        game.Contexts.meta.flagSaveRequest = true;
        game.RunFrames(5);
        Assert.Equal(1, saves);

        game.SetState(GameState.PreGameplay);
        game.RunFrames(5);
        Assert.Equal((2, false), (saves, game.Contexts.meta.flagSaveRequest));
    }
}
