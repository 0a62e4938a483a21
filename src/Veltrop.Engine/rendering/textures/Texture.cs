using System.Runtime.InteropServices;
using StbImageSharp;

namespace Veltrop.Engine;

/// <summary>A picture in memory. Pixels and texture coordinates both start at the lower left corner.</summary>
public class Texture : Asset
{
    private const int LargestDecodedSide = 4096;

    private Rgba[]? _pixels;
    private (int First, int End) _changedRows;

    /// <summary>Makes a fully transparent picture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row after row, from the bottom.</summary>
    public ReadOnlySpan<Rgba> Pixels => Storage;

    private Rgba[] Storage => _pixels ??= new Rgba[Width * Height];

    public Rgba this[int x, int y]
    {
        get => Storage[y * Width + x];
        set => EditRow(y)[x] = value;
    }

    /// <summary>Makes a picture from a function of each pixel's centre, given in texture coordinates.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        texture.Fill(colorAt);
        return texture;
    }

    /// <summary>
    /// Reads a JPEG or PNG file; none if the bytes are no picture, or one of more than the largest side's pixels a
    /// side, which are never more than 4096. Only the picture's header is read to refuse it, and for a PNG file as
    /// much of its image data as its pixels need: one whose data inflates to more is refused, with an error.
    /// </summary>
    public static Texture? Decode(byte[] file, int largestSide = LargestDecodedSide)
    {
        largestSide = Math.Min(largestSide, LargestDecodedSide);
        try
        {
            using var stream = new StrictStream(file);
            if (ImageInfo.FromStream(stream) is not { } info || info.Width > largestSide || info.Height > largestSide)
                return null;
            if (PngImageData.IsPng(file) && !PngImageData.FitsItsPixels(file, out var overflows))
            {
                if (overflows)
                    Log.Error($"A PNG picture is refused: its data inflates past {info.Width}×{info.Height} pixels.");
                return null;
            }

            stream.Position = 0;
            var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            var pixels = MemoryMarshal.Cast<byte, Rgba>(image.Data.AsSpan());
            var texture = new Texture(image.Width, image.Height);
            for (var y = 0; y < image.Height; y++)
                pixels.Slice(y * image.Width, image.Width).CopyTo(texture.EditRow(image.Height - 1 - y));
            return texture;
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or IOException)
        {
            return null;
        }
    }

    /// <summary>The pixel nearest to a point in texture coordinates.</summary>
    public Color Sample(Vector2 uv) =>
        this[Math.Clamp((int)(uv.X * Width), 0, Width - 1), Math.Clamp((int)(uv.Y * Height), 0, Height - 1)].ToColor();

    /// <summary>The rows written since the last call, for the host that keeps a copy on the graphics device.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = _changedRows;
        _changedRows = default;
        return (first, end - first);
    }

    /// <summary>A row to write to. It counts as changed from now on.</summary>
    internal Span<Rgba> EditRow(int y)
    {
        var row = Storage.AsSpan(y * Width, Width);
        var (first, end) = _changedRows;
        _changedRows = first == end ? (y, y + 1) : (Math.Min(first, y), Math.Max(end, y + 1));
        return row;
    }

    /// <summary>Sets every pixel from a function of its centre, given in texture coordinates.</summary>
    internal void Fill(Func<Vector2, Color> colorAt)
    {
        for (var y = 0; y < Height; y++)
        {
            var row = EditRow(y);
            for (var x = 0; x < Width; x++)
                row[x] = colorAt(new((x + 0.5f) / Width, (y + 0.5f) / Height));
        }
    }

    // Left to itself, the decoder searches a cut-off file for ever, or makes a picture of stray memory.
    private sealed class StrictStream(byte[] file) : MemoryStream(file)
    {
        public override int ReadByte() => Position < Length ? base.ReadByte() : throw new EndOfStreamException();
    }
}
