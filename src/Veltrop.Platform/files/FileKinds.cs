using System.Runtime.InteropServices;

namespace Veltrop.Platform;

/// <summary>
/// Tells a regular file from a pipe or a device, which .NET does not. Opening a pipe waits for a writer, and a device
/// reports no length, so neither may be opened as a file. Where the system refuses its newer status call, as a sandbox
/// that does not know it does, the older one is asked instead; where it refuses both, a file that reports a length is
/// taken for a regular one, since pipes and devices report none.
/// </summary>
internal static class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    // The kernel's own layout, the same on every architecture: the mode is two bytes at 28.
    private const int LinuxStatusLength = 256;
    private const int LinuxModeOffset = 28;

    // The older call's layout differs: x64 keeps a 64-bit link count before the mode, arm64 a 32-bit one after it.
    private const int LinuxOlderStatusLength = 256;
    private const int LinuxOlderModeOffsetX64 = 24;
    private const int LinuxOlderModeOffsetArm64 = 16;

    // With 64-bit inode numbers, the only layout of arm64 and the one of x64 under its suffixed name.
    private const int AppleStatusLength = 144;
    private const int AppleModeOffset = 4;

    /// <summary>Follows links: a link counts as what it leads to.</summary>
    /// <param name="refusedCalls">How many of the status calls, newest first, to skip as though the system refused them.</param>
    public static FileKind Of(string path, int refusedCalls = 0)
    {
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!File.Exists(path))
            return new FileInfo(path).LinkTarget is null ? FileKind.None : FileKind.Other;

        var mode = OperatingSystem.IsLinux()
            ? (refusedCalls > 0 ? null : LinuxMode(path)) ?? (refusedCalls > 1 ? null : LinuxOlderMode(path))
            : OperatingSystem.IsMacOS() ? AppleMode(path)
            : RegularType; // Windows keeps pipes and devices out of the folders.
        return mode switch
        {
            null => KindByLength(path),
            var type when (type & TypeBits) == RegularType => FileKind.Regular,
            _ => FileKind.Other,
        };
    }

    // A link reports the length of its own text, so what it leads to is asked.
    private static FileKind KindByLength(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return (file.LinkTarget is null ? file : File.ResolveLinkTarget(path, returnFinalTarget: true)) switch
            {
                FileInfo { Exists: true, Length: > 0 } => FileKind.Regular,
                _ when !File.Exists(path) => FileKind.None,
                _ => FileKind.Other,
            };
        }
        catch (IOException)
        {
            return FileKind.Other;
        }
    }

    private static int? LinuxMode(string path)
    {
        var status = new byte[LinuxStatusLength];
        return StatusOnLinux(CurrentFolder, path, 0, TypeWanted, status) == 0
            ? BitConverter.ToUInt16(status, LinuxModeOffset)
            : null;
    }

    // Answers null where the system's library lacks the call under this name, as those before 2021 do.
    private static int? LinuxOlderMode(string path)
    {
        var offset = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => LinuxOlderModeOffsetX64,
            Architecture.Arm64 => LinuxOlderModeOffsetArm64,
            _ => -1,
        };
        var status = new byte[LinuxOlderStatusLength];
        try
        {
            return offset >= 0 && OlderStatusOnLinux(path, status) == 0 ? BitConverter.ToUInt16(status, offset) : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static int? AppleMode(string path)
    {
        var status = new byte[AppleStatusLength];
        var found = RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? StatusOnApple(path, status)
            : StatusOnAppleIntel(path, status);
        return found == 0 ? BitConverter.ToUInt16(status, AppleModeOffset) : null;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusOnLinux(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static extern int OlderStatusOnLinux(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static extern int StatusOnApple([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int StatusOnAppleIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
