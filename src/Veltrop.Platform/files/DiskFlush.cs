using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Veltrop.Platform;

/// <summary>
/// Has a file's bytes reach the disk, and fails when the disk did not take them. On Linux and macOS .NET's own flush
/// drops the error that the system reports, so a file that never reached the disk would pass for written.
/// </summary>
internal static class DiskFlush
{
    private const int Interrupted = 4;
    private const int ReadOnly = 0;

    // The file's system keeps nothing that a flush could write: there is nothing to fail.
    private const int CannotFlushThisFile = 22;
    private static int NotSupported => OperatingSystem.IsMacOS() ? 45 : 95;

    /// <exception cref="IOException">The system reported that the bytes may not be on the disk.</exception>
    public static void ToDisk(SafeFileHandle file, string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            RandomAccess.FlushToDisk(file);
            return;
        }

        Flush((int)file.DangerousGetHandle(), path);
    }

    /// <summary>
    /// Has the folder's names reach the disk, so that a file renamed into it keeps its new name after a power cut. On
    /// Windows the rename is written through instead.
    /// </summary>
    /// <exception cref="IOException">The folder could not be opened, or the system reported that its names may not be on the disk.</exception>
    public static void FolderToDisk(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        var descriptor = OpenOnUnix(folder, ReadOnly);
        if (descriptor < 0)
            throw Failure($"The folder '{folder}' could not be opened to flush it", Marshal.GetLastPInvokeError());
        try
        {
            Flush(descriptor, folder);
        }
        finally
        {
            // Nothing was written through it, so nothing is lost if closing fails.
            _ = CloseOnUnix(descriptor);
        }
    }

    private static void Flush(int descriptor, string path)
    {
        int error;
        do
            error = FlushOnUnix(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
        while (error == Interrupted);

        if (error != 0 && error != CannotFlushThisFile && error != NotSupported)
            throw Failure($"'{path}' could not be flushed to the disk", error);
    }

    private static IOException Failure(string what, int error) =>
        new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FlushOnUnix(int descriptor);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenOnUnix([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int CloseOnUnix(int descriptor);
}
