using System.Buffers.Binary;
using System.IO.Compression;

namespace Veltrop.Engine;

/// <summary>
/// Measures the image data of a PNG file before it is decoded. The decoder inflates all of that data, however few
/// pixels the header declares, so a file of a few megabytes could make it take gigabytes.
/// </summary>
internal static class PngImageData
{
    private const int ChunkFrame = 12;
    private const int HeaderLength = 13;
    private const int StreamHeaderLength = 2;
    private const int InflationStep = 1 << 16;

    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    // The seven passes of an interlaced picture: the first column and row, and the steps between them.
    private static readonly (int X, int Y, int Dx, int Dy)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    public static bool IsPng(ReadOnlySpan<byte> file) => file.StartsWith(Signature);

    /// <summary>
    /// Why the decoder must not be given a PNG file, or null when its image data inflates to no more bytes than its
    /// pixels need, with a filter byte for each row of each pass. A file that is cut off, or whose header or data the
    /// decoder could not read either, is refused as well. At most one byte more than the pixels need is inflated, a
    /// step at a time.
    /// </summary>
    public static string? Refusal(byte[] file)
    {
        const string Damaged = "it is cut off or damaged";
        if (ImageData(file, out var refusal) is not ({ } data, var needed, { } size))
            return refusal ?? Damaged;

        try
        {
            var deflated = new MemoryStream(data, StreamHeaderLength, data.Length - StreamHeaderLength);
            using var inflater = new DeflateStream(deflated, CompressionMode.Decompress);
            var buffer = new byte[InflationStep];
            long inflated = 0;
            for (int read; inflated <= needed && (read = inflater.Read(buffer)) > 0;)
                inflated += read;
            return inflated > needed ? $"its data inflates past {size} pixels" : null;
        }
        catch (InvalidDataException)
        {
            return Damaged;
        }
    }

    /// <summary>
    /// The data of every IDAT chunk, in order, the bytes that its pixels need, and their width by height; none for a
    /// file that is cut off, or whose header or stream header the decoder would refuse. The data is measured as one
    /// zlib stream, the way the decoder reads it unless a chunk tells it otherwise: a file with such a chunk is
    /// refused wherever the chunk stands, with the reason in <paramref name="refusal"/>.
    /// </summary>
    private static (byte[] Data, long Needed, string Size)? ImageData(byte[] file, out string? refusal)
    {
        refusal = null;
        using var data = new MemoryStream();
        long needed = -1;
        var size = "";
        for (var at = Signature.Length; at + ChunkFrame <= file.Length;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            if (length > file.Length - at - ChunkFrame)
                return null;

            var type = file.AsSpan(at + 4, 4);
            var body = file.AsSpan(at + 8, (int)length);

            // The decoder then reads the data as raw deflate, which inflates to something else entirely.
            if (type.SequenceEqual("CgBI"u8))
            {
                refusal = "it holds a CgBI chunk, which changes how its data is read";
                return null;
            }

            if (needed < 0)
            {
                if (!type.SequenceEqual("IHDR"u8) || (needed = Needed(body)) < 0)
                    return null;
                var width = BinaryPrimitives.ReadUInt32BigEndian(body);
                var height = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
                size = $"{width}×{height}";
            }

            if (type.SequenceEqual("IDAT"u8))
                data.Write(body);
            else if (type.SequenceEqual("IEND"u8))
                return HasStreamHeader(data) ? (data.ToArray(), needed, size) : null;

            at += ChunkFrame + (int)length;
        }

        return null;
    }

    /// <summary>The bytes that the pixels of a header need, or -1 for a header that no decoder reads.</summary>
    private static long Needed(ReadOnlySpan<byte> header)
    {
        if (header.Length != HeaderLength || header[12] > 1)
            return -1;

        var width = BinaryPrimitives.ReadUInt32BigEndian(header);
        var height = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
        int channels = header[9] switch
        {
            0 or 3 => 1,
            2 => 3,
            4 => 2,
            6 => 4,
            _ => 0,
        };
        var depth = header[8];
        if (channels == 0 || depth is not (1 or 2 or 4 or 8 or 16) || width > int.MaxValue || height > int.MaxValue)
            return -1;

        var bitsPerPixel = channels * depth;
        long RowsOf(long columns, long rows) => columns == 0 ? 0 : rows * (1 + (columns * bitsPerPixel + 7) / 8);
        if (header[12] == 0)
            return RowsOf(width, height);

        return Passes.Sum(pass => RowsOf(Count(width, pass.X, pass.Dx), Count(height, pass.Y, pass.Dy)));
    }

    private static long Count(long pixels, int first, int step) =>
        pixels <= first ? 0 : (pixels - first + step - 1) / step;

    // Before the deflated data: its method, no preset dictionary, and a check of both bytes.
    private static bool HasStreamHeader(MemoryStream data)
    {
        var bytes = data.GetBuffer();
        return data.Length > StreamHeaderLength && (bytes[0] & 0x0F) == 8 && (bytes[1] & 0x20) == 0
            && ((bytes[0] << 8) | bytes[1]) % 31 == 0;
    }
}
