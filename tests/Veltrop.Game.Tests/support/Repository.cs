namespace Veltrop.Game.Tests;

/// <summary>The files of the repository that the tests were built from, found above their binaries.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <param name="path">A path from the repository's root, with forward slashes.</param>
    public static string PathOf(string path) => Path.Combine(Root, path);

    /// <summary>
    /// Fails unless the committed file holds the text. The text is written to the same name under <c>artifacts</c>,
    /// and the message gives the one command that brings the file up to date.
    /// </summary>
    public static void AssertListing(string path, string actual)
    {
        var expected = File.Exists(PathOf(path)) ? File.ReadAllText(PathOf(path)) : "";
        string[] have = expected.ReplaceLineEndings("\n").Split('\n');
        string[] want = actual.ReplaceLineEndings("\n").Split('\n');
        var line = Enumerable.Range(0, Math.Max(have.Length, want.Length))
            .FirstOrDefault(i => i >= have.Length || i >= want.Length || have[i] != want[i], -1);
        if (line < 0)
            return;

        var fresh = $"artifacts/{Path.GetFileName(path)}";
        File.WriteAllText(PathOf(fresh), actual);
        Assert.Fail($"""
            {path} is out of date at line {line + 1}:
              it has    {(line < have.Length ? have[line] : "(nothing)")}
              the code  {(line < want.Length ? want[line] : "(nothing)")}
            To bring it up to date, from the repository's root: cp {fresh} {path}
            """);
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Veltrop.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"There is no Veltrop.slnx above {AppContext.BaseDirectory}.");
    }
}
