using System.Buffers.Binary;

namespace Veltrop.Tests;

/// <summary>
/// Black greyscale progressive JPEG files, written marker by marker. Every scan holds one byte of data, which decodes
/// as nothing but zeros, so a file stays small however many pixels or scans it has.
/// </summary>
internal static class ProgressiveJpeg
{
    /// <summary>A first scan of the DC coefficients, and then <paramref name="scans"/> - 1 of the others.</summary>
    public static byte[] Of(int width, int height, int scans = 1)
    {
        using var file = new MemoryStream();
        file.Write([0xFF, 0xD8]);
        Segment(file, 0xDB, [0x00, .. Enumerable.Repeat((byte)1, 64)]);
        Segment(file, 0xC2, [8, .. BigEndian(height), .. BigEndian(width), 1, 1, 0x11, 0]);

        // A code of one bit for each table, which stands for a DC difference of zero and for the end of the band.
        byte[] oneCode = [1, .. new byte[15], 0];
        Segment(file, 0xC4, [0x00, .. oneCode, 0x10, .. oneCode]);
        for (var scan = 0; scan < scans; scan++)
        {
            byte band = scan == 0 ? (byte)0 : (byte)1;
            Segment(file, 0xDA, [1, 1, 0x00, band, band == 0 ? (byte)0 : (byte)63, 0x00]);
            file.WriteByte(0x00);
        }

        file.Write([0xFF, 0xD9]);
        return file.ToArray();
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, (ushort)value);
        return bytes;
    }

    private static void Segment(Stream file, byte marker, byte[] body)
    {
        file.Write([0xFF, marker, .. BigEndian(body.Length + 2)]);
        file.Write(body);
    }
}
