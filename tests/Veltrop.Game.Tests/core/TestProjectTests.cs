/*
 * Lists the C# files below the game's test folder, leaves out those in support, and requires a
 * project file in each one's folder or in a parent below the root.
 */
namespace Veltrop.Game.Tests;

public sealed class TestProjectTests
{
    /// <summary>A test file outside every project would never be built, and nobody would notice.</summary>
    [Fact]
    public void Every_test_file_of_the_game_belongs_to_a_feature_project()
    {
        var root = Path.GetFullPath(Repository.PathOf("tests/Veltrop.Game.Tests"));
        // The closing separator keeps a folder whose name merely begins with "support" from being
        // left out too.
        var support = Path.Combine(root, "support") + Path.DirectorySeparatorChar;
        var homeless = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(support, StringComparison.Ordinal))
            .Where(file => !HasProject(Path.GetDirectoryName(file)!, root))
            .Select(file => Path.GetRelativePath(root, file));

        Assert.Empty(homeless);
    }

    /// <summary>
    /// Climbs folder by folder and gives up at the root, so a file lying directly in the root
    /// counts as homeless.
    /// </summary>
    private static bool HasProject(string folder, string root) =>
        folder != root && (Directory.EnumerateFiles(folder, "*.csproj").Any()
            || HasProject(Path.GetDirectoryName(folder)!, root));
}
