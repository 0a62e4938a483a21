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

        var descriptor = (int)file.DangerousGetHandle();
        int error;
        do
            error = FlushOnUnix(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
        while (error == Interrupted);

        if (error != 0 && error != CannotFlushThisFile && error != NotSupported)
        {
            throw new IOException(
                $"'{path}' could not be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
    }

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FlushOnUnix(int descriptor);
}
