using System.Buffers.Binary;

namespace Veltrop.Engine;

/// <summary>
/// Counts the scans of a JPEG file before it is decoded. The decoder goes over every block of the picture once for
/// each scan, however little data the scan holds, so a file of a few kilobytes could keep it busy for minutes.
/// </summary>
internal static class JpegScans
{
    private const byte Marker = 0xFF;
    private const byte StuffedZero = 0x00;
    private const byte StartOfScan = 0xDA;
    private const byte EndOfImage = 0xD9;

    public static bool IsJpeg(ReadOnlySpan<byte> file) => file is [Marker, 0xD8, Marker, ..];

    /// <summary>
    /// The scans before the end of the picture, counted up to one past <paramref name="most"/>; -1 for a file that ends
    /// before its end marker, or whose segments the decoder could not read either. The segments are walked by their
    /// lengths, and a scan's data runs to the next marker that is not a restart, as the decoder reads them.
    /// </summary>
    public static int Count(ReadOnlySpan<byte> file, int most)
    {
        var scans = 0;
        for (var at = 2; scans <= most;)
        {
            if (at >= file.Length || file[at] != Marker)
                return -1;
            while (at < file.Length && file[at] == Marker)
                at++;
            if (at >= file.Length)
                return -1;

            var marker = file[at++];
            if (marker == EndOfImage)
                return scans;
            if (at + 2 > file.Length)
                return -1;

            var length = BinaryPrimitives.ReadUInt16BigEndian(file[at..]);
            if (length < 2 || length > file.Length - at)
                return -1;

            at += length;
            if (marker == StartOfScan)
            {
                scans++;
                at = EndOfScanData(file, at);
            }
        }

        return scans;
    }

    // Within a scan's data a marker byte stands before a stuffed zero, a restart marker or another marker byte.
    private static int EndOfScanData(ReadOnlySpan<byte> file, int at)
    {
        for (; at + 1 < file.Length; at++)
        {
            if (file[at] == Marker && file[at + 1] is not (StuffedZero or Marker or (>= 0xD0 and <= 0xD7)))
                return at;
        }

        return file.Length;
    }
}
