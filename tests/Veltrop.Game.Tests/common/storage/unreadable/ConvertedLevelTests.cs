/*
 * Loads a level written as a text, a decimal or a whole number, both with and without its key
 * among the whole numbers, which makes six cases. Two runs follow each other, so the form that the
 * game itself writes is read back too.
 */
namespace Veltrop.Game.Tests;

/// <summary>A level stored as another kind of number is read as the level it stands for.</summary>
public sealed class ConvertedLevelTests : SaveFolderTests
{
    public static TheoryData<string, bool> ConvertedLevels => new MatrixTheoryData<string, bool>(
        ["\"7\"", "7.0", "7"], [false, true]);

    [Theory]
    [MemberData(nameof(ConvertedLevels))]
    public void A_level_that_the_load_turns_into_a_whole_number_is_the_level_and_stays_one(string level, bool isInt)
    {
        var ints = isInt ? """["vlt.meta.level"]""" : "[]";
        PutSave(EncryptedFileStorage.cloudFileName, Save($""" "vlt.meta.level":{level} """, ints));

        var reached = 7;
        for (var run = 0; run < 2; run++)
        {
            using var game = HeadlessGame.Boot(new() { DataFolder = Folder.FullName });
            Assert.Equal(reached, game.Contexts.meta.level.value);
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            Assert.Empty(game.Host.TakeErrors());
            // The round may raise the level, so the second run must start from whatever the first
            // one stored, not from 7 again.
            reached = game.Store.GetInt("vlt.meta.level");
        }

        Assert.Empty(Directory.GetFiles(Folder.FullName, "*.unreadable*"));
    }

}
