/*
 * Checks that an odd thing standing where the settings, the profile or the device's identity
 * belongs costs no saved progress. Each case puts a good cloud save beside it, plays one round,
 * then starts the game again to see what was kept. Errors are taken at every stage, since taking
 * them clears the list for the next.
 */
namespace Veltrop.Game.Tests;

/// <summary>Whatever stands where the folder's other files belong costs a message, and no progress.</summary>
public sealed class OddNeighbourTests : SaveFolderTests
{
    public static TheoryData<string, string> OddOtherFiles => new MatrixTheoryData<string, string>(
        OddFile.Kinds, [LocalRemoteSettings.FileName, "profile.json", LocalDeviceIdentity.FileName]);

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(OddOtherFiles))]
    public async Task Whatever_stands_at_another_file_of_theFolder_costs_a_message_and_no_progress(string kind, string name)
    {
        await OddFile.AwayFromTheRunner(TestContext.Current.CancellationToken);
        PutSave(EncryptedFileStorage.cloudFileName, Save(Progress));
        OddFile.Make(kind, Folder.PathOf(name));

        using (var game = HeadlessGame.Boot(new() { DataFolder = Folder.FullName }))
        {
            var errors = game.Host.TakeErrors();
            Assert.NotEmpty(errors);
            // A complaint about anything else, such as the good save, fails here.
            Assert.All(errors, error => Assert.Contains(name, error));
            Assert.Equal(4, game.Contexts.meta.level.value);
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            game.Host.TakeErrors();
        }

        using var next = HeadlessGame.Boot(new() { DataFolder = Folder.FullName });
        next.Host.TakeErrors();
        // Progress holds three games, and the round played above makes four.
        Assert.Equal(4, next.Store.GetInt("vlt.gamesPlayed"));
        // Only the other two names must have been moved aside, with their kind unchanged.
        if (name != LocalRemoteSettings.FileName)
        {
            Assert.Equal(
                kind is OddFile.Folder ? FileKind.Folder : FileKind.Other,
                new LocalFiles().KindOf(Folder.PathOf(name + ".unreadable1")));
        }
    }

}
