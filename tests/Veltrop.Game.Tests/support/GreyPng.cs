/*
 * Builds a PNG in memory from the signature and the header, data and end chunks, in the order the
 * format demands. OfSide supplies the contents, Compressed packs the rows, and WriteChunk frames
 * each part with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Veltrop.Game.Tests;

/// <summary>Square grey PNG files, which stay small however many pixels they have.</summary>
internal static class GreyPng
{
    public static byte[] OfSide(int side)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        (header[8], header[9]) = (8, 0);
        WriteChunk(file, "IHDR", header);
        // Each row is a filter byte and then one byte a pixel, so side 2 gives 2 rows of 3 bytes.
        // Zeros mean no filter and black, and pack to very little.
        WriteChunk(file, "IDAT", Compressed(new byte[(side + 1) * side]));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Compressed(byte[] rows)
    {
        using var compressed = new MemoryStream();
        // This inner using closes the zlib stream before ToArray; without it the last block and
        // checksum would be missing.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.SmallestSize))
            zlib.Write(rows);
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        Span<byte> number = stackalloc byte[4];
        // The length counts the data alone, but the checksum covers the type too, so the empty
        // IEND has length 0 and a checksum over four bytes.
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
