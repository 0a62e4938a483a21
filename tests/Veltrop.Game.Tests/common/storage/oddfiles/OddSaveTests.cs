/*
 * Pairs each odd kind of file, folder or link with each save name, and checks that the game moves
 * it aside as it was and still saves. The thing is described before the game runs and compared
 * with what stands at the ".unreadable1" name afterwards.
 */
namespace Veltrop.Game.Tests;

/// <summary>Whatever stands where a save belongs, the game keeps it aside, tells the player and saves in its place.</summary>
public sealed class OddSaveTests : SaveFolderTests
{
    public static TheoryData<string, string> OddFiles =>
        new MatrixTheoryData<string, string>([.. OddFile.Kinds, .. OddFile.Links], SaveNames);

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(OddFiles))]
    public async Task Whatever_stands_at_a_save_is_kept_aside_and_saved_in_its_place(string kind, string name)
    {
        await OddFile.AwayFromTheRunner(TestContext.Current.CancellationToken);
        var isCloudFile = name == EncryptedFileStorage.cloudFileName;
        // With the odd thing at another save, this cloud copy supplies level 4 and three games; at
        // the cloud copy itself nothing is left to read, so the game starts at level 1 with none.
        if (!isCloudFile)
            PutSave(EncryptedFileStorage.cloudFileName, Save(Progress));
        OddFile.Make(kind, Folder.PathOf(name));
        var was = OddFile.Describe(Folder.PathOf(name));

        PlayOnce(expectedLevel: isCloudFile ? 1 : 4, expectedGames: isCloudFile ? 0 : 3);

        Assert.Equal(was, OddFile.Describe(Folder.PathOf(name + ".unreadable1")));
        Assert.DoesNotContain(Directory.GetFiles(Folder.FullName), path => path.EndsWith(".tmp", StringComparison.Ordinal));
    }

}
