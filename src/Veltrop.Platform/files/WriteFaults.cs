namespace Veltrop.Platform;

/// <summary>Finds the cause of a failed write in the exception that .NET made of it.</summary>
public static class WriteFaults
{
    // On Linux and macOS .NET gives the system's error number as the HResult of a plain IOException; on Windows the
    // HResult of the system's error code.
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    private static int QuotaExceeded => OperatingSystem.IsMacOS() ? 69 : 122;

    /// <summary>The cause that the exception, or one that it wraps, tells of.</summary>
    public static WriteFault Of(Exception exception)
    {
        for (Exception? cause = exception; cause is not null; cause = cause.InnerException)
        {
            if (cause is UnauthorizedAccessException)
                return WriteFault.Denied;
            if (cause is not IOException)
                continue;
            switch (cause.HResult)
            {
                case NoSpace or WindowsDiskFull or WindowsHandleDiskFull:
                    return WriteFault.Full;
                case var code when code == QuotaExceeded:
                    return WriteFault.Full;
                case ReadOnlyDisk or WindowsWriteProtected:
                    return WriteFault.ReadOnly;
                case NotPermitted or AccessDenied:
                    return WriteFault.Denied;
            }
        }

        return WriteFault.Other;
    }
}
