using System.Text;

namespace Veltrop.Platform;

/// <summary>Text files, in UTF-8 without a byte-order mark.</summary>
public static class TextFiles
{
    extension(IFiles files)
    {
        /// <inheritdoc cref="IFiles.ReadBytes(string, int)"/>
        public string? ReadText(string path, int maxLength) =>
            files.ReadBytes(path, maxLength) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

        /// <inheritdoc cref="IFiles.WriteBytes"/>
        public void WriteText(string path, string text) => files.WriteBytes(path, Encoding.UTF8.GetBytes(text));
    }
}
