using System.Runtime.InteropServices;

namespace Veltrop.Desktop;

/// <summary>Finds the user's language without the culture data, which the game does not ship.</summary>
internal static unsafe partial class UserLanguage
{
    private const string Kernel = "kernel32.dll";
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const int LongestTag = 85;

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>A tag such as "pt-BR"; English if the system names none.</summary>
    public static string Read()
    {
        var locale = OperatingSystem.IsWindows() ? OnWindows()
            : OperatingSystem.IsMacOS() ? OnMac()
            : Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value?.Length > 0);
        var tag = locale?.Split('.', '@')[0].Replace('_', '-');
        return tag is null or "" or "C" or "POSIX" ? "en" : tag;
    }

    // The display language, which need not be that of the region's formats.
    private static string? OnWindows()
    {
        var name = stackalloc char[LongestTag];
        return LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestTag, 0) > 0 ? new string(name) : null;
    }

    // An application that is opened from the desktop gets no locale variables.
    private static string? OnMac()
    {
        const uint Utf8 = 0x08000100;
        var name = stackalloc sbyte[LongestTag];
        var languages = CFLocaleCopyPreferredLanguages();
        if (languages == 0)
            return null;

        var isRead = CFArrayGetCount(languages) > 0
            && CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), name, LongestTag, Utf8) != 0;
        CFRelease(languages);
        return isRead ? new string(name) : null;
    }

    [LibraryImport(Kernel)]
    private static partial ushort GetUserDefaultUILanguage();

    [LibraryImport(Kernel)]
    private static partial int LCIDToLocaleName(uint locale, char* name, int length, uint flags);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetCount(nint array);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetValueAtIndex(nint array, nint index);

    [LibraryImport(CoreFoundation)]
    private static partial byte CFStringGetCString(nint text, sbyte* buffer, nint length, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint instance);
}
