using System.Diagnostics.CodeAnalysis;

namespace Veltrop.Platform;

/// <summary>Tells web addresses from everything else that a text could name, such as files and programs.</summary>
internal static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
