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
    /// <param name="decodable">
    /// With null, the file to give the decoder: the same chunks in the same order up to the end, but with all of the
    /// image data in one IDAT chunk where the first stood. The decoder refuses an empty IDAT chunk, which is valid,
    /// and this way it never meets one, nor many tiny ones. It takes no more memory than the file.
    /// </param>
    public static string? Refusal(byte[] file, out ArraySegment<byte> decodable)
    {
        decodable = default;
        if (Gathered(file, out var refusal) is not ({ } gathered, var data, var needed, { } size))
            return refusal ?? Texture.CutOffOrDamaged;

        try
        {
            var (from, count) = (data.Offset + StreamHeaderLength, data.Count - StreamHeaderLength);
            var deflated = new MemoryStream(data.Array!, from, count);
            using var inflater = new DeflateStream(deflated, CompressionMode.Decompress);
            var buffer = new byte[InflationStep];
            long inflated = 0;
            for (int read; inflated <= needed && (read = inflater.Read(buffer)) > 0;)
                inflated += read;
            if (inflated > needed)
                return $"its data inflates past {size} pixels";

            decodable = gathered;
            return null;
        }
        catch (InvalidDataException)
        {
            return Texture.CutOffOrDamaged;
        }
    }

    /// <summary>
    /// The file with its image data gathered (see <see cref="Refusal"/>), where in it that data stands, the bytes
    /// that its pixels need, and their width by height; none for a file that is cut off, or whose header or stream
    /// header the decoder would refuse. The data is measured as one zlib stream, the way the decoder reads it unless a
    /// chunk tells it otherwise: a file with such a chunk is refused wherever the chunk stands, with the reason in
    /// <paramref name="refusal"/>.
    /// </summary>
    private static (ArraySegment<byte> File, ArraySegment<byte> Data, long Needed, string Size)? Gathered(
        byte[] file, out string? refusal)
    {
        refusal = null;
        var gathered = new MemoryStream(file.Length);
        gathered.Write(Signature);
        long needed = -1;
        var size = "";
        var dataAt = -1;

        // Where the other chunks after the first IDAT chunk stand in the file, and their lengths: they follow the data.
        List<(int At, int Length)> later = [];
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

            var chunk = file.AsSpan(at, ChunkFrame + (int)length);
            if (type.SequenceEqual("IEND"u8))
            {
                var dataLength = (int)gathered.Length - dataAt;
                if (dataAt < 0 || !HasStreamHeader(gathered.GetBuffer().AsSpan(dataAt, dataLength)))
                    return null;

                // The decoder skips the check at the end of each chunk, so the gathered one's is left zero.
                BinaryPrimitives.WriteInt32BigEndian(gathered.GetBuffer().AsSpan(dataAt - 8), dataLength);
                gathered.Write(stackalloc byte[4]);
                foreach (var (laterAt, laterLength) in later)
                    gathered.Write(file.AsSpan(laterAt, laterLength));
                gathered.Write(chunk);
                var buffer = gathered.GetBuffer();
                return (new(buffer, 0, (int)gathered.Length), new(buffer, dataAt, dataLength), needed, size);
            }

            if (type.SequenceEqual("IDAT"u8))
            {
                if (dataAt < 0)
                {
                    gathered.Write(chunk[..8]);
                    dataAt = (int)gathered.Length;
                }

                gathered.Write(body);
            }
            else if (dataAt < 0)
                gathered.Write(chunk);
            else
                later.Add((at, chunk.Length));

            at += chunk.Length;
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
    private static bool HasStreamHeader(ReadOnlySpan<byte> data) =>
        data.Length > StreamHeaderLength && (data[0] & 0x0F) == 8 && (data[1] & 0x20) == 0
        && ((data[0] << 8) | data[1]) % 31 == 0;
}
