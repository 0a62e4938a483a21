/*
 * Copies a texture's pixels with the rows in reverse order, so that the top one comes first, and
 * lends them to a callback as an image; PNG files are saved that way.
 */
using Raylib_cs;

namespace Veltrop.Desktop;

/// <summary>Hands textures to the window library, whose pictures start at the top.</summary>
public static unsafe class Pictures
{
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static void SavePng(this Texture texture, string path) => AsImage(texture, image =>
    {
        using var kind = new AnsiBuffer(".png");
        int length;
        var file = Raylib.ExportImageToMemory(image, kind.AsPointer(), &length);
        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(file, length));
        }
        finally
        {
            // Native memory, so it is freed here even when the write fails.
            Raylib.MemFree(file);
        }
    });

    internal static void AsImage(Texture texture, Action<Raylib_cs.Image> use)
    {
        Rgba[] pixels = [.. texture.Pixels.ToArray().Chunk(texture.Width).Reverse().SelectMany(row => row)];
        // The image points straight into this pinned array, so the callback must not keep it after
        // returning.
        fixed (Rgba* data = pixels)
        {
            const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
            use(new() { Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = Format });
        }
    }
}
