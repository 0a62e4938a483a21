/*
 * Boots the headless game and checks when progress reaches the disk. One test counts the store's
 * saves through its Saving hook while the state moves between menu and gameplay; the other copies
 * the data folder of a game that is still running and boots a second game on the copy.
 */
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
        // Raised during gameplay, the request waits: five frames pass with the count still at 1,
        // until PreGameplay comes back.
        game.Contexts.meta.flagSaveRequest = true;
        game.RunFrames(5);
        Assert.Equal(1, saves);

        game.SetState(GameState.PreGameplay);
        game.RunFrames(5);
        Assert.Equal((2, false), (saves, game.Contexts.meta.flagSaveRequest));
    }

    [Fact]
    public void A_game_stopped_on_a_result_panel_keeps_the_level_the_best_score_and_the_count_of_games()
    {
        using var folder = new TemporaryFolder();
        using var leftByAKill = new TemporaryFolder();
        int score;
        using (var game = HeadlessGame.Boot(new() { DataFolder = folder.FullName }))
        {
            game.StartRound();
            Assert.Equal(GameState.StageCompleted, new CarefulPlayer(game).PlayRound());
            game.Run(1f);
            score = game.Resolve<RoundService>().CurrentScore;
            // Copied before the using block disposes the game, so nothing that its shutdown writes
            // can help the second boot.
            CopyFiles(folder.FullName, leftByAKill.FullName);
        }

        using var next = HeadlessGame.Boot(new() { DataFolder = leftByAKill.FullName });
        Assert.True(score > 0);
        Assert.Equal(
            (2, score, 1),
            (next.Contexts.meta.level.value, next.Store.GetInt(UpdateBestScoreSystem.StorageKey),
                next.Store.GetInt("vlt.gamesPlayed")));
    }

    // What the disk holds at this moment: all that a killed process leaves behind.
    private static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // The lock file is left out, so the next game finds none from the first.
            if (Path.GetFileName(file) != ".lock")
                File.Copy(file, copy);
        }
    }
}
