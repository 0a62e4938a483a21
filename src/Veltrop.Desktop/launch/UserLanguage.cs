using System.Runtime.InteropServices;

namespace Veltrop.Desktop;

/// <summary>Finds the user's language without the culture data, which the game does not ship.</summary>
internal static unsafe partial class UserLanguage
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>A tag such as "pt-BR"; English if the system names none.</summary>
    public static string Read()
    {
        var locale = OperatingSystem.IsWindows()
            ? WindowsLocale()
            : Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value?.Length > 0);
        var tag = locale?.Split('.', '@')[0].Replace('_', '-');
        return tag is null or "" or "C" or "POSIX" ? "en" : tag;
    }

    private static string? WindowsLocale()
    {
        const int Longest = 85;
        var name = stackalloc char[Longest];
        return GetUserDefaultLocaleName(name, Longest) > 0 ? new string(name) : null;
    }

    [LibraryImport("kernel32.dll")]
    private static partial int GetUserDefaultLocaleName(char* name, int length);
}
