using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veltrop.Tests;

/// <summary>What may stand where the game keeps a file, put there by hand or by another program.</summary>
internal static class OddFile
{
    public const string Folder = "folder";
    public const string Pipe = "pipe";
    public const string Zeros = "link to /dev/zero";
    public const string Noise = "link to /dev/urandom";
    public const string LinkToFolder = "link to a folder";
    public const string Loop = "link to itself";
    public const string BrokenLink = "link to nowhere";

    /// <summary>Not odd where a file belongs, but where the game makes one new.</summary>
    public const string LinkToFile = "link to a file";

    /// <summary>In milliseconds, the time limit of a case with an odd file.</summary>
    public const int Patience = 30_000;

    public static string[] Kinds => [Folder, Pipe, Zeros, Noise];

    public static string[] Links => [LinkToFolder, Loop, BrokenLink];

    /// <summary>What a link leads to stands in a folder beside it, under the link's own name.</summary>
    public static string Elsewhere(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, "elsewhere", Path.GetFileName(path));

    /// <summary>What stands at the path, as a text that tells a link by where it leads and a folder by what it holds.</summary>
    public static string Describe(string path) => new FileInfo(path) switch
    {
        { LinkTarget: { } target } => $"link to {target}",
        _ when Directory.Exists(path) =>
            $"folder of {string.Join(' ', Directory.GetFileSystemEntries(path).Select(Path.GetFileName))}",
        { Exists: true } when IsRegular(path) => $"file of {File.ReadAllText(path)}",
        { Exists: true } => "pipe",
        _ => "nothing",
    };

    public static void Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Pipe when MakePipe(path, 0b110_100_100) != 0:
                throw new IOException($"No pipe could be made at '{path}'.");
            case Pipe:
                break;
            case Zeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Noise:
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case LinkToFolder:
                Make(Folder, Elsewhere(path));
                File.CreateSymbolicLink(path, Elsewhere(path));
                break;
            case Loop:
                File.CreateSymbolicLink(path, path);
                break;
            case BrokenLink:
                File.CreateSymbolicLink(path, Elsewhere(path));
                break;
            case LinkToFile:
                Directory.CreateDirectory(Path.GetDirectoryName(Elsewhere(path))!);
                File.WriteAllText(Elsewhere(path), "kept");
                File.CreateSymbolicLink(path, Elsewhere(path));
                break;
            default:
                throw new ArgumentException($"No odd file is called '{kind}'.", nameof(kind));
        }
    }

    // Asked of the system's own tool rather than read from its status call, as the game does, so that a mistake in the
    // game's reading cannot hide behind the same mistake here.
    private static bool IsRegular(string path)
    {
        var start = new ProcessStartInfo("stat", ["--dereference", "--format=%F", "--", path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var stat = Process.Start(start)!;
        var kind = stat.StandardOutput.ReadToEnd();
        stat.WaitForExit();
        return stat.ExitCode == 0 && kind.StartsWith("regular", StringComparison.Ordinal);
    }

    /// <summary>
    /// Leaves the test runner's thread for the rest of a case, so that its time limit can end it: an open of a pipe
    /// would wait for ever, and hold up the whole run instead of failing.
    /// </summary>
    public static ConfiguredTaskAwaitable AwayFromTheRunner(CancellationToken cancellation) =>
        Task.Delay(0, cancellation).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
