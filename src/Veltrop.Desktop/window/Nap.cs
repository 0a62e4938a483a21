using System.Runtime.InteropServices;

namespace Veltrop.Desktop;

/// <summary>
/// Sleeps for a span counted from the moment that it is asked for. The runtime's own sleep waits for a deadline on the
/// machine's uptime clock instead, which a process shown another wall clock (as libfaketime shows it) can have moved by
/// the difference of the two clocks: with the wall clock set back to the first minutes of 1970, every such sleep lasts
/// about as long as the machine has been up.
/// </summary>
internal static unsafe partial class Nap
{
    private const long NanosecondsPerMillisecond = 1_000_000;

    public static void For(int milliseconds)
    {
        if (!OperatingSystem.IsLinux())
        {
            Thread.Sleep(milliseconds);
            return;
        }

        // A signal may cut the nap short, which only brings the caller's next look sooner.
        var span = new Interval(milliseconds / 1000, milliseconds % 1000 * NanosecondsPerMillisecond);
        _ = nanosleep(&span, null);
    }

    [LibraryImport("libc")]
    private static partial int nanosleep(Interval* duration, Interval* remaining);

    /// <summary>The C library's time span, in a 64-bit process.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Interval(long seconds, long nanoseconds)
    {
        public readonly long Seconds = seconds;
        public readonly long Nanoseconds = nanoseconds;
    }
}
