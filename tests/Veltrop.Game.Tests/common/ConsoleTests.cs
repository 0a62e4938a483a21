/*
 * Types commands into the console of a headless game and checks what they change and who receives
 * the keys. Backquote opens the console and closes it again, so the Enter helper needs it open: it
 * sends the line as text input, then taps the Enter key.
 */
namespace Veltrop.Game.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void Typed_commands_change_the_game_which_gets_no_key_meanwhile()
    {
        using var game = HeadlessGame.Boot(new() { Console = true });
        var levels = game.Resolve<LevelsConfig>();
        game.Tap(Key.Backquote);

        Enter(game, "SetColorSchema 2");
        // An unknown number prints a message and leaves theme 2 forced.
        Enter(game, "SetColorSchema 99");
        Assert.Same(levels.colorSchemas[2], levels.forcedColorSchema);
        Assert.StartsWith("There is no colour theme 99", game.Platform.Console.Output[^1]);

        // -1 lifts the forced theme.
        Enter(game, "SetColorSchema -1");
        Enter(game, "SetProgress 5");
        Assert.Null(levels.forcedColorSchema);
        Assert.Equal(5, game.Contexts.meta.level.value);
        // SetProgress moves the running game to level 5 but stores nothing, so the default of 1
        // comes back.
        Assert.Equal(1, game.Store.GetInt("vlt.meta.level", 1));
        Assert.Equal(GameState.PreGameplay, game.State);

        Enter(game, "ResetGame");
        Assert.True(game.Host.Runtime.IsQuitRequested);
        Assert.False(game.Store.HasKey("vlt.sessionsCount"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_game_has_its_keys_while_no_console_is_open(bool hasConsole, int backquotes)
    {
        using var game = HeadlessGame.Boot(new() { Console = hasConsole });

        // With a console, the second backquote closes it again; without one, the key does nothing.
        // Either way Space then starts the round.
        for (var i = 0; i < backquotes; i++)
            game.Tap(Key.Backquote);
        game.Tap(Key.Space);

        Assert.Equal(GameState.Gameplay, game.State);
    }

    private static void Enter(HeadlessGame game, string line)
    {
        foreach (var character in line)
            game.Host.Input.Text(character);
        game.Tap(Key.Enter);
    }
}
