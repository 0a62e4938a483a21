using System.Runtime.InteropServices;
using StbImageSharp;

namespace Veltrop.Engine;

/// <summary>A picture in memory. Pixels and texture coordinates both start at the lower left corner.</summary>
public class Texture : Asset
{
    /// <summary>As many scans as a JPEG file may have; a progressive one of a real picture has a dozen or so.</summary>
    public const int MostScans = 100;

    /// <summary>The reason for a file that no decoder could read, whatever the decoder makes of it.</summary>
    internal const string CutOffOrDamaged = "it is cut off or damaged";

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
    /// Reads a PNG or JPEG file, known by its signature; none, with the reason, if the bytes are no such picture, or
    /// one of more than the largest side's pixels a side, which are never more than 4096. Only the picture's header
    /// is read to refuse it, and as much of the rest as bounds the decoder's work: for a PNG file as much of its image
    /// data as its pixels need, for a JPEG file its segments, of which it may have up to <see cref="MostScans"/> scans.
    /// </summary>
    /// <param name="refusal">Why there is no picture, as a clause such as "it is cut off"; null with a picture.</param>
    public static Texture? Decode(byte[] file, out string? refusal, int largestSide = LargestDecodedSide)
    {
        largestSide = Math.Min(largestSide, LargestDecodedSide);
        try
        {
            refusal = Refusal(file, largestSide, out var decodable);
            if (refusal is not null)
                return null;

            using var stream = new StrictStream(decodable);
            var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            var pixels = MemoryMarshal.Cast<byte, Rgba>(image.Data.AsSpan());
            var texture = new Texture(image.Width, image.Height);
            for (var y = 0; y < image.Height; y++)
                pixels.Slice(y * image.Width, image.Width).CopyTo(texture.EditRow(image.Height - 1 - y));
            return texture;
        }
        catch (EndOfStreamException)
        {
            refusal = "it is cut off";
            return null;
        }
        // The decoder's own words, and the runtime's, tell of its insides rather than of the file.
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or IOException)
        {
            refusal = CutOffOrDamaged;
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

    /// <summary>Why the file is not to be decoded, or null, with the bytes to give the decoder.</summary>
    /// <exception cref="EndOfStreamException">The file ends within its header.</exception>
    private static string? Refusal(byte[] file, int largestSide, out ArraySegment<byte> decodable)
    {
        decodable = file;
        var isPng = PngImageData.IsPng(file);
        if (!isPng && !JpegScans.IsJpeg(file))
            return "it is neither a PNG nor a JPEG picture";

        using var stream = new StrictStream(file);
        if (ImageInfo.FromStream(stream) is not { } info)
            return "its header cannot be read";
        if (info.Width > largestSide || info.Height > largestSide)
            return $"it is {info.Width}×{info.Height} pixels, more than {largestSide} a side";
        if (isPng)
            return PngImageData.Refusal(file, out decodable);

        return JpegScans.Count(file, MostScans) switch
        {
            < 0 => CutOffOrDamaged,
            > MostScans => $"it has more than {MostScans} scans",
            _ => null,
        };
    }

    // Left to itself, the decoder searches a cut-off file for ever, or makes a picture of stray memory.
    private sealed class StrictStream(ArraySegment<byte> file) : MemoryStream(file.Array!, file.Offset, file.Count)
    {
        public override int ReadByte() => Position < Length ? base.ReadByte() : throw new EndOfStreamException();
    }
}
