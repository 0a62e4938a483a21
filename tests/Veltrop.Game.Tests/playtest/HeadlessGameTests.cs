/*
 * Pins what becomes of errors logged during a headless game. A failure inside the game's scope
 * reaches the caller as itself, with the logged errors summed up on stderr, while a game that ends
 * well throws for them itself.
 */
namespace Veltrop.Game.Tests;

public sealed class HeadlessGameTests
{
    [Fact]
    public void A_failure_inside_a_game_is_reported_as_itself_and_the_errors_that_it_left_on_stderr()
    {
        // Console.Error is shared by the whole process, so the finally block must put it back even
        // when an assertion fails.
        var (stderr, told) = (Console.Error, new StringWriter());
        Console.SetError(told);
        try
        {
            var failure = Assert.Throws<TimeoutException>(() =>
            {
                // Declared inside the lambda, so that the game is disposed, and has written its
                // summary, before the asserts read it.
                using var game = HeadlessGame.Boot();
                Log.Error("The save file 'cloudData.dat' is ignored.");
                game.RunUntil(() => false, 0.1f, "a menu that never comes");
            });

            Assert.Contains("a menu that never comes", failure.Message);
            Assert.Contains("1 error(s) were logged before the game failed. The first: The save file", told.ToString());
        }
        finally
        {
            Console.SetError(stderr);
        }
    }

    [Fact]
    public void An_error_that_nobody_took_fails_a_game_that_ends_well()
    {
        var failure = Assert.Throws<InvalidOperationException>(() =>
        {
            using var game = HeadlessGame.Boot();
            Log.Error("The save file 'cloudData.dat' is ignored.");
        });

        Assert.Equal("1 unexpected error(s) were logged. The first: The save file 'cloudData.dat' is ignored.",
            failure.Message);
    }
}
