using System.Runtime.InteropServices;

namespace Veltrop.Tests;

/// <summary>What may stand where the game keeps a file, put there by hand or by another program.</summary>
internal static class OddFile
{
    public const string Folder = "folder";
    public const string Pipe = "pipe";
    public const string Zeros = "link to /dev/zero";
    public const string Noise = "link to /dev/urandom";

    /// <summary>
    /// In milliseconds, the time limit of a case with an odd file, which a test runs on a task of its own: an open of a
    /// pipe would wait for ever, and hold up the whole run instead of failing.
    /// </summary>
    public const int Patience = 30_000;

    public static string[] Kinds => [Folder, Pipe, Zeros, Noise];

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
            default:
                throw new ArgumentException($"No odd file is called '{kind}'.", nameof(kind));
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
