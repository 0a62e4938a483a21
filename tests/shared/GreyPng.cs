using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Veltrop.Tests;

/// <summary>
/// Greyscale PNG files: black ones, which stay small however many pixels they have or claim, and noisy ones of the
/// size asked for.
/// </summary>
internal static class GreyPng
{
    private const int Step = 1 << 20;

    public static byte[] OfSide(int side) => Of(side, side, (side + 1L) * side);

    /// <summary>
    /// A file of the given header whose image data inflates to <paramref name="inflated"/> zeros, which is as many as
    /// its pixels need only if the caller counted right.
    /// </summary>
    public static byte[] Of(
        int width, int height, long inflated, byte depth = 8, byte colorType = 0, bool interlaced = false)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = (depth, colorType, (byte)(interlaced ? 1 : 0));
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", Zeros(inflated));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// A square picture of grey noise above black, whose image data is about <paramref name="deflated"/> bytes: as
    /// many as the noise holds, since noise does not compress.
    /// </summary>
    public static byte[] Noisy(int side, int deflated, int seed = 1)
    {
        var rows = new byte[(side + 1L) * side];
        new Random(seed).NextBytes(rows.AsSpan(0, Math.Min(deflated, rows.Length)));
        for (var row = 0L; row < rows.Length; row += side + 1)
            rows[row] = 0;

        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.SmallestSize))
            zlib.Write(rows);
        return WithData(Of(side, side, 0), [compressed.ToArray()]);
    }

    /// <summary>
    /// The same file with its image data in the IDAT chunks that <paramref name="split"/> makes of it, in their order
    /// and in place of its own, where its first IDAT chunk stood.
    /// </summary>
    public static byte[] Rechunked(byte[] file, Func<byte[], IEnumerable<byte[]>> split)
    {
        byte[] data = [.. Chunks(file).Where(chunk => chunk.Type == "IDAT").SelectMany(chunk => chunk.Data)];
        return WithData(file, split(data));
    }

    private static byte[] WithData(byte[] file, IEnumerable<byte[]> idat)
    {
        using var written = new MemoryStream();
        written.Write(file.AsSpan(0, 8));
        var placed = false;
        foreach (var (type, data) in Chunks(file))
        {
            if (type != "IDAT")
                WriteChunk(written, type, data);
            else if (!placed)
            {
                foreach (var part in idat)
                    WriteChunk(written, "IDAT", part);
                placed = true;
            }
        }

        return written.ToArray();
    }

    private static IEnumerable<(string Type, byte[] Data)> Chunks(byte[] file)
    {
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            yield return (Encoding.ASCII.GetString(file, at + 4, 4), file[(at + 8)..(at + 8 + length)]);
            at += 12 + length;
        }
    }

    /// <summary>
    /// An interlaced file of 255×256 pixels with a CgBI chunk. Read as a zlib stream, its image data is a stored block
    /// of fewer bytes than the pixels need. Read as raw deflate from its first byte, the way the chunk has a decoder
    /// read it, it is a shorter stored block and then <paramref name="rawInflated"/> deflated zeros.
    /// </summary>
    public static byte[] ReadAsRawDeflate(long rawInflated)
    {
        // As zlib: a header, then a last stored block of 0xFEFE bytes from the third byte on. As raw deflate: a stored
        // block of 0x0101 bytes from the sixth byte on, which the next block follows. Every row's filter is 0 or 1.
        byte[] frame = [0x78, 0x01, 0x01, 0xFE, 0xFE, 0x01, 0x01];
        var more = Zeros(rawInflated, compressed => new DeflateStream(compressed, CompressionLevel.SmallestSize));
        var data = new byte[Math.Max(frame.Length + 0xFEFE, 5 + 0x0101 + more.Length)];
        frame.CopyTo(data, 0);
        more.CopyTo(data.AsSpan(5 + 0x0101));

        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, 255);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), 256);
        (header[8], header[12]) = (8, 1);
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "CgBI", [0x50, 0x00, 0x20, 0x02]);
        WriteChunk(file, "IDAT", data);
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Zeros(long count) =>
        Zeros(count, compressed => new ZLibStream(compressed, CompressionLevel.SmallestSize));

    private static byte[] Zeros(long count, Func<Stream, Stream> compressing)
    {
        using var compressed = new MemoryStream();
        using (var zlib = compressing(compressed))
        {
            var zeros = new byte[Math.Min(count, Step)];
            for (var left = count; left > 0; left -= zeros.Length)
                zlib.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
        }

        return compressed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }

        return ~crc;
    }
}
