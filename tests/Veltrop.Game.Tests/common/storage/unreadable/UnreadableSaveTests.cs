/*
 * Covers saves that the game must leave intact: those it cannot take, one too large to write back,
 * and one that cannot be moved. The first are compared with their copy kept aside, the others with
 * the file in its own place. Every test also checks what the player loses or keeps, or what is
 * told.
 */
namespace Veltrop.Game.Tests;

/// <summary>A save that cannot be read, or could not be read back, stays as it is, and the player is told.</summary>
public sealed class UnreadableSaveTests : SaveFolderTests
{
    /// <summary>
    /// In the second text the outermost brace is literal and the inner pair inserts Progress, so it
    /// is a sound save but for its format of 2.
    /// </summary>
    public static TheoryData<string> OtherShapes =>
    [
        "",
        $$"""{"__storage":{{{Progress}}},"__meta_string_lists":[],"__objects":[],"__ints":[],"__format":2}""",
        """{"__storage":[4,3],"__meta_string_lists":[],"__objects":[],"__ints":[]}""",
        """{"__storage":"vlt.meta.level"}""",
    ];

    [Theory]
    [MemberData(nameof(OtherShapes))]
    public void A_save_empty_of_a_later_version_or_of_another_shape_is_kept_aside_unchanged(string json)
    {
        var text = PutSave(EncryptedFileStorage.cloudFileName, json);

        // Although the second shape holds level 4 and three games, none of it may be taken: the
        // game starts afresh.
        PlayOnce(expectedLevel: 1, expectedGames: 0);

        Assert.Equal(text, File.ReadAllText(Folder.PathOf(EncryptedFileStorage.cloudFileName + ".unreadable1")));
    }


    [Fact]
    public void A_save_too_large_to_read_back_is_not_written_and_the_player_is_told()
    {
        var text = StoreRun.Padded("vlt.meta.topScore", 777, EncryptedFileStorage.MaxFileLength);
        File.WriteAllText(Folder.PathOf(EncryptedFileStorage.cloudFileName), text);

        using (var game = HeadlessGame.Boot(new() { DataFolder = Folder.FullName }))
        {
            Assert.Equal(777, game.Store.GetInt("vlt.meta.topScore"));
            game.RunUntil(() => game.Shows(TextOf(game, NotSavedMessage.NotSaved)), seconds: 1f);
            // The refusal is told once in a run: the round and the quit below must add no second
            // error, while the next start tells it again.
            Assert.Contains("could not be saved", Assert.Single(game.Host.TakeErrors()));
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            Assert.Empty(game.Host.TakeErrors());
        }

        Assert.Equal(text, File.ReadAllText(Folder.PathOf(EncryptedFileStorage.cloudFileName)));
        using var next = HeadlessGame.Boot(new() { DataFolder = Folder.FullName });
        Assert.Equal(777, next.Store.GetInt("vlt.meta.topScore"));
        Assert.Contains("could not be saved", Assert.Single(next.Host.TakeErrors()));
    }


    [Fact]
    public void Something_unreadable_that_cannot_be_moved_is_told_as_it_is_and_never_written_over()
    {
        var damaged = PutSave(EncryptedFileStorage.cloudFileName, "damaged");
        var path = Folder.PathOf(EncryptedFileStorage.cloudFileName);

        using (var game = HeadlessGame.Boot(new()
        {
            DataFolder = Folder.FullName,
            Files = files => files.Before = (operation, moved) =>
            {
                // Only moving this one file fails; reads, writes and moves of other files go
                // through, so the game could still write over the save if it did not hold back.
                if (operation == FileOperation.Move && moved == path)
                    throw new IOException("The file is in use.");
            },
        }))
        {
            Assert.Contains("cannot be kept aside", game.Host.TakeErrors()[0]);
            Assert.True(game.Shows(TextOf(game, KeptAsideMessage.NotKeptAside)));
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            Assert.Equal(damaged, File.ReadAllText(path));
            Assert.Empty(Directory.GetFiles(Folder.FullName, "*.unreadable*"));

            // Once the file can be moved, the next save keeps it aside.
            game.Host.TakeErrors();
            game.Platform.Files.Before = null;
        }

        // After the hook is cleared only the end of the using block runs, so the save made while
        // the game is disposed is what moves the file aside.
        Assert.Equal(damaged, File.ReadAllText(path + ".unreadable1"));
    }

}
