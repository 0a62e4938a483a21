using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Veltrop.Tests;

/// <summary>Black greyscale PNG files, which stay small however many pixels they have or claim.</summary>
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

    private static byte[] Zeros(long count)
    {
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.SmallestSize))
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
