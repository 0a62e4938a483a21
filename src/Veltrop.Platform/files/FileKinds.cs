using System.Runtime.InteropServices;

namespace Veltrop.Platform;

/// <summary>
/// Tells a regular file from a pipe or a device, which .NET does not. Opening a pipe waits for a writer, and a device
/// reports no length, so neither may be opened as a file.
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

    // With 64-bit inode numbers, the only layout of arm64 and the one of x64 under its suffixed name.
    private const int AppleStatusLength = 144;
    private const int AppleModeOffset = 4;

    /// <summary>Follows links: a link counts as what it leads to.</summary>
    public static FileKind Of(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!File.Exists(path))
            return new FileInfo(path).LinkTarget is null ? FileKind.None : FileKind.Other;

        var mode = OperatingSystem.IsLinux() ? LinuxMode(path)
            : OperatingSystem.IsMacOS() ? AppleMode(path)
            : RegularType; // Windows keeps pipes and devices out of the folders.
        return mode switch
        {
            null => File.Exists(path) ? FileKind.Other : FileKind.None,
            var type when (type & TypeBits) == RegularType => FileKind.Regular,
            _ => FileKind.Other,
        };
    }

    private static int? LinuxMode(string path)
    {
        var status = new byte[LinuxStatusLength];
        return StatusOnLinux(CurrentFolder, path, 0, TypeWanted, status) == 0
            ? BitConverter.ToUInt16(status, LinuxModeOffset)
            : null;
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
    private static extern int StatusOnApple([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int StatusOnAppleIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
