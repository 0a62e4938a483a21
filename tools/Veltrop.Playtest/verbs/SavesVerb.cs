using System.CommandLine;

namespace Veltrop.Playtest;

/// <summary>Reads the progress in a data folder with the game's own store, from a copy of its files.</summary>
internal sealed class SavesVerb : Verb
{
    private static readonly (string Figure, string Key)[] Progress =
    [
        ("level", "vlt.meta.level"),
        ("bestScore", "vlt.meta.topScore"),
        ("rounds", "vlt.meta.roundsFinished"),
        ("hops", "vlt.meta.totalDistance"),
        ("starts", "vlt.sessionsCount"),
    ];

    private readonly Option<DirectoryInfo> _folder;

    public SavesVerb() : base("saves", "Show the progress that a data folder holds.") =>
        _folder = Added(new Option<DirectoryInfo>("--data-dir") { Required = true }.AcceptExistingOnly());

    protected override void Run(ParseResult line, int seed, Report report)
    {
        var copy = Directory.CreateTempSubdirectory("veltrop-");
        try
        {
            // Only what the game would read: no pipe, no device, nothing past the largest save.
            var files = new LocalFiles();
            foreach (var file in line.GetRequiredValue(_folder).GetFiles("*.dat"))
            {
                if (files.KindOf(file.FullName) == FileKind.Regular
                    && files.ReadBytes(file.FullName, EncryptedFileStorage.MaxFileLength) is { } bytes)
                {
                    File.WriteAllBytes(Path.Combine(copy.FullName, file.Name), bytes);
                }
            }

            report.Play("reading the saves", new() { DataFolder = copy.FullName }, game =>
            {
                foreach (var (figure, key) in Progress)
                    report[figure] = game.Resolve<IStorageService>().GetInt(key);
            });
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
