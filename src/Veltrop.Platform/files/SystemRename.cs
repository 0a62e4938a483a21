using System.Runtime.InteropServices;

namespace Veltrop.Platform;

/// <summary>
/// Renames by the system's own call and nothing else. .NET's move copies a file that the system will not rename, as
/// across disks, and a copy cut off midway leaves the file at its new name neither old nor new.
/// </summary>
internal static class SystemRename
{
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    /// <summary>Replaces a file at the new name; a link is renamed itself, not what it leads to.</summary>
    /// <exception cref="IOException">The system refused the rename, and nothing was moved.</exception>
    public static void Move(string path, string newPath)
    {
        if (!OperatingSystem.IsWindows())
        {
            if (RenameOnUnix(path, newPath) != 0 && Marshal.GetLastPInvokeError() is var error)
                throw Refused(path, newPath, error, error);
            return;
        }

        // Windows replaces no folder, and its move of a folder never copies.
        if (Directory.Exists(path))
        {
            Directory.Move(path, newPath);
            return;
        }

        if (!MoveOnWindows(Path.GetFullPath(path), Path.GetFullPath(newPath), ReplaceExisting | WriteThrough))
        {
            var error = Marshal.GetLastPInvokeError();
            throw Refused(path, newPath, error, unchecked((int)0x80070000) | (error & 0xFFFF));
        }
    }

    // As .NET makes its own: the system's error number is the HResult on Linux and macOS, its HResult on Windows.
    private static IOException Refused(string path, string newPath, int error, int result) =>
        new($"'{path}' could not be renamed to '{newPath}': {Marshal.GetPInvokeErrorMessage(error)}", result);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int RenameOnUnix(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveOnWindows(string path, string newPath, uint flags);
}
