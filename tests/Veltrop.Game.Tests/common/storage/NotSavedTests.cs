/*
 * Makes saves fail, by throwing from the Files.Before hook or on a small real disk that is filled
 * or made read-only, and follows what reaches the screen, stderr and the save file. The number of
 * games played is the measure: each round adds one, so the count on disk shows which saves were
 * written. Refusals are mostly lifted before the game is disposed, because the quit saves once
 * more and writes what was held back. PlayUntilSaved makes a save point, TakeSaveErrors demands
 * and clears its errors, and GamesPlayedOnDisk reads the result.
 */
using System.Text.RegularExpressions;

namespace Veltrop.Game.Tests;

/// <summary>
/// A save that the disk refuses is told in the menu with its cause, once until saving works again, and costs nothing
/// that was saved before; the next save point writes what the failed one could not.
/// </summary>
public sealed class NotSavedTests : IDisposable
{
    /// <summary>
    /// Three games played is the number from which the counts in the tests go up.
    /// </summary>
    private const string Progress = """{"__storage":{"vlt.meta.level":4,"vlt.gamesPlayed":3},"__ints":[]}""";

    private readonly TemporaryFolder _folder = new();

    // As .NET reports each refusal on Linux, where the system's error number is the HResult.
    public static TheoryData<string, FileOperation, string> Refusals => new()
    {
        { "no space", FileOperation.Write, NotSavedMessage.NotSavedFull },
        { "over quota", FileOperation.Flush, NotSavedMessage.NotSavedFull },
        { "read-only", FileOperation.Create, NotSavedMessage.NotSavedReadOnly },
        { "denied", FileOperation.Create, NotSavedMessage.NotSavedDenied },
        { "input/output", FileOperation.Move, NotSavedMessage.NotSavedOther },
    };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_save_that_the_disk_refuses_is_told_with_its_cause(string refusal, FileOperation at, string told)
    {
        // Booted before the hook is set, so the start is undisturbed and the refusal meets only
        // the save asked for below.
        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName });
        game.Platform.Files.Before = (operation, path) =>
        {
            if (operation == at && IsSave(path))
                throw Refusal(refusal);
        };

        // Asks for a save without playing a round.
        game.Contexts.meta.flagSaveRequest = true;

        game.RunUntil(() => game.Shows(TextOf(game, told)), seconds: 1f);
        TakeSaveErrors(game);
        game.Platform.Files.Before = null;
    }

    [Fact]
    public void Saving_fails_told_once_until_it_works_again_and_each_save_point_tries_anew()
    {
        PutProgress(_folder.FullName);
        var isFull = true;
        using (var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName }))
        {
            var told = TextOf(game, NotSavedMessage.NotSavedFull);
            game.Platform.Files.Before = (operation, path) =>
            {
                // The flag is read at each write, so the test can fill and free the disk without a
                // new hook.
                if (isFull && operation == FileOperation.Write && IsSave(path))
                    throw Refusal("no space");
            };

            PlayUntilSaved(game);
            Assert.True(game.TryRunUntil(() => game.Shows(told), seconds: 1f));
            TakeSaveErrors(game);
            // Lets the notice go, so that it would have to appear anew to be seen after the next
            // round.
            game.Run(3f);

            PlayUntilSaved(game);
            Assert.False(game.TryRunUntil(() => game.Shows(told), seconds: 3f));
            // The second failure is not shown again but is still printed.
            TakeSaveErrors(game);
            Assert.Equal(3, GamesPlayedOnDisk());

            isFull = false;
            PlayUntilSaved(game);
            // The 3 from the start plus three rounds: the write that works also carries the two
            // rounds whose saves failed.
            Assert.Equal(6, GamesPlayedOnDisk());
            Assert.False(game.TryRunUntil(() => game.Shows(told), seconds: 3f));

            isFull = true;
            PlayUntilSaved(game);
            // The save that worked in between ended the first spell of failures, so a new one is
            // told again.
            Assert.True(game.TryRunUntil(() => game.Shows(told), seconds: 1f));
            TakeSaveErrors(game);
            game.Platform.Files.Before = null;
        }

        // The seventh game's save was refused, and the quit wrote it once the hook was gone.
        Assert.Equal(7, GamesPlayedOnDisk());
    }

    [Fact]
    public void A_disk_that_fills_or_turns_read_only_keeps_the_progress_and_the_next_save_point_writes_once_it_is_free()
    {
        // 8 << 10 is 8192 kilobytes. A real disk shows that the system's own errors lead to the
        // same notices as the thrown ones.
        using var disk = new SmallDisk(kilobytes: 8 << 10);
        PutProgress(disk.FullName);
        using (var game = HeadlessGame.Boot(new() { DataFolder = disk.FullName }))
        {
            disk.Fill();
            PlayUntilSaved(game);
            var full = TextOf(game, NotSavedMessage.NotSavedFull);
            Assert.True(game.TryRunUntil(() => game.Shows(full), seconds: 1f));
            Assert.Contains("No space left", TakeSaveErrors(game));

            disk.Free();
            PlayUntilSaved(game);
            Assert.Empty(game.Host.TakeErrors());
            // Both rounds are there, 3 + 2, including the one played while the disk was full.
            Assert.Equal(5, GamesPlayedOnDisk(disk.FullName));

            disk.MakeReadOnly();
            PlayUntilSaved(game);
            var readOnly = TextOf(game, NotSavedMessage.NotSavedReadOnly);
            Assert.True(game.TryRunUntil(() => game.Shows(readOnly), seconds: 1f));
            Assert.Contains("Read-only", TakeSaveErrors(game));
            disk.MakeWritable();
            // The disk is writable again, so the quit can write the round that the read-only disk
            // refused.
            game.Host.Runtime.ReportQuit();
        }

        Assert.Equal(6, GamesPlayedOnDisk(disk.FullName));
    }

    [Fact]
    public void A_read_only_data_folder_is_read_and_played_and_told_as_read_only_from_the_start()
    {
        using var disk = new SmallDisk();
        PutProgress(disk.FullName);
        // Done before the boot, so the start already meets it, though reading the progress still
        // works.
        disk.MakeReadOnly();

        using (var game = HeadlessGame.Boot(new() { DataFolder = disk.FullName }))
        {
            var told = TextOf(game, NotSavedMessage.NotSavedReadOnly);
            Assert.True(game.TryRunUntil(() => game.Shows(told), seconds: 1f));
            Assert.Contains("because it is read-only", game.Host.TakeErrors()[0]);
            Assert.Equal(4, game.Contexts.meta.level.value);
            PlayUntilSaved(game);
            // The round counts in memory at once, while the file stays at 3 until a write
            // succeeds.
            Assert.Equal(4, game.Store.GetInt(NumberOfGamesSystem.StorageKey));
            Assert.False(game.TryRunUntil(() => game.Shows(told), seconds: 3f));
            game.Host.Runtime.ReportQuit();
            Assert.Contains("Read-only file system", TakeSaveErrors(game));
            // The quit was reported while the disk was still read-only, so its save failed too.
            Assert.Equal(3, GamesPlayedOnDisk(disk.FullName));
            // Disposing the game after this saves once more, which brings the file to 4.
            disk.MakeWritable();
        }

        Assert.Equal(4, GamesPlayedOnDisk(disk.FullName));
    }

    [Fact]
    public void The_quit_question_says_that_progress_is_saved_only_when_the_last_save_wrote_it()
    {
        var isFull = true;
        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName });
        game.Platform.Files.Before = (operation, path) =>
        {
            if (isFull && operation == FileOperation.Write && IsSave(path))
                throw Refusal("no space");
        };

        PlayUntilSaved(game);
        TakeSaveErrors(game);
        Assert.Equal("Confirm_Exit_notSaved", QuitQuestion(game));

        isFull = false;
        PlayUntilSaved(game);
        Assert.Equal("Confirm_Exit_content", QuitQuestion(game));

        // A save still writing may yet fail.
        game.Host.HoldsWork = true;
        // The held work keeps this save unfinished, so the question may claim neither that it is
        // saved nor that it is not.
        game.Store.Save();
        Assert.Equal("Confirm_Exit_question", QuitQuestion(game));
        game.Host.HoldsWork = false;
        game.RunFrames(5);
        Assert.Equal("Confirm_Exit_content", QuitQuestion(game));
    }

    // The code of what the back key's question says under its header, which No then answers.
    private static string QuitQuestion(HeadlessGame game)
    {
        // Gives an earlier notice time to go before the back key is pressed.
        game.Run(3f);
        game.Tap(Key.Escape);
        game.Run(0.7f);
        // Fails unless exactly one of the three texts shows.
        var code = Assert.Single(
            new[] { "Confirm_Exit_content", "Confirm_Exit_notSaved", "Confirm_Exit_question" },
            code => game.Shows(TextOf(game, code)));
        game.Press("NO");
        game.Run(0.7f);
        return code;
    }

    /// <summary>
    /// The numbers become the exception's HResult, by which a full disk, a quota and a read-only
    /// disk can be told apart. A denied path has an exception type of its own.
    /// </summary>
    private static Exception Refusal(string kind) => kind switch
    {
        "no space" => new IOException("No space left on device", 28),
        "over quota" => new IOException("Disk quota exceeded", 122),
        "read-only" => new IOException("Read-only file system", 30),
        "denied" => new UnauthorizedAccessException("Access to the path is denied."),
        _ => new IOException("Input/output error", 5),
    };

    /// <summary>
    /// Looks for the name anywhere in the path, so drafts and copies kept aside, such as a name
    /// ending in .tmp, count as saves too.
    /// </summary>
    private static bool IsSave(string path) =>
        path.Contains(EncryptedFileStorage.localFileName, StringComparison.Ordinal)
        || path.Contains(EncryptedFileStorage.cloudFileName, StringComparison.Ordinal);

    /// <summary>
    /// The errors of saves that failed since the last look, at least one. A real disk refuses the other files too.
    /// </summary>
    private static string TakeSaveErrors(HeadlessGame game)
    {
        // TakeErrors clears the whole list, so errors of other files are dropped here as well.
        string[] errors = [.. game.Host.TakeErrors().Where(error => error.StartsWith("The game could not be saved"))];
        Assert.NotEmpty(errors);
        return string.Join('\n', errors);
    }

    private static string TextOf(HeadlessGame game, string code) =>
        game.Resolve<LocalizationService>().GetLocalizedText(code);

    /// <summary>
    /// Has to run before the boot, which reads this file as the device's own save.
    /// </summary>
    private static void PutProgress(string folder) =>
        File.WriteAllText(Path.Combine(folder, EncryptedFileStorage.cloudFileName), StoreRun.Scramble(Progress));

    // A round ends in the menu, where the save that it asked for is made at once.
    private static void PlayUntilSaved(HeadlessGame game)
    {
        game.PlayRound(new CarefulPlayer(game));
        game.RunFrames(5);
    }

    private int GamesPlayedOnDisk() => GamesPlayedOnDisk(_folder.FullName);

    /// <summary>
    /// A file without the count gives an empty group, on which int.Parse throws, so a lost count
    /// fails the test instead of passing as zero.
    /// </summary>
    private static int GamesPlayedOnDisk(string folder) => int.Parse(Regex.Match(
        StoreRun.Unscramble(Path.Combine(folder, EncryptedFileStorage.cloudFileName)),
        $"\"{NumberOfGamesSystem.StorageKey}\":(\\d+)").Groups[1].Value);
}
