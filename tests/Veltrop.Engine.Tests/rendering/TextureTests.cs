/*
 * Checks which picture files Texture.Decode accepts, what it says when it refuses one, and how
 * much memory it takes, then a few operations on textures in memory. Decode returns null for a
 * refused file and gives the reason through its out parameter. GreyPng and ProgressiveJpeg make
 * the files: Rechunked replaces the data chunks of a PNG with those its callback returns, which
 * lets a test damage or split the data and keep the rest.
 */
using System.IO.Compression;

namespace Veltrop.Engine.Tests;

public sealed class TextureTests
{
    /// <summary>8 by 16 pixels: red above blue.</summary>
    private static readonly byte[] Jpeg = Convert.FromBase64String("""
        /9j/4AAQSkZJRgABAQAAAQABAAD/2wBDABALDA4MChAODQ4SERATGCgaGBYWGDEjJR0oOjM9PDkzODdASFxOQERXRTc4UG1RV19i
        Z2hnPk1xeXBkeFxlZ2P/2wBDARESEhgVGC8aGi9jQjhCY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2Nj
        Y2NjY2NjY2P/wAARCAAQAAgDAREAAhEBAxEB/8QAFAABAAAAAAAAAAAAAAAAAAAABf/EABQQAQAAAAAAAAAAAAAAAAAAAAD/xAAW
        AQEBAQAAAAAAAAAAAAAAAAAHBQb/xAAUEQEAAAAAAAAAAAAAAAAAAAAA/9oADAMBAAIRAxEAPwAVLbwOUBy//9k=
        """);

    [Fact]
    public void A_jpeg_is_decoded_upright_and_a_broken_one_gives_nothing()
    {
        var picture = Texture.Decode(Jpeg, out _)!;

        // Rows count from the bottom: y 14 of 16 lies in the red upper half and y 1 in the blue
        // lower half.
        Assert.True(picture[4, 14] is { R: > 200, B: < 50, A: 255 });
        Assert.True(picture[4, 1] is { R: < 50, B: > 200, A: 255 });
        Assert.Null(Texture.Decode("<html>"u8.ToArray(), out _));
        // Cuts the file at every length short of the whole, from no bytes to all but the last one.
        Assert.All(Enumerable.Range(0, Jpeg.Length), length => Assert.Null(Texture.Decode(Jpeg[..length], out _)));
    }

    // The bytes that the pixels need: a filter byte and the packed pixels of each row, of each pass if interlaced.
    [Theory]
    [InlineData(1, 1, 8, 0, false, 2)]
    [InlineData(9, 2, 1, 0, false, 2 * 3)]
    [InlineData(3, 2, 16, 6, false, 2 * (1 + 3 * 8))]
    [InlineData(5, 1, 8, 2, false, 1 + 5 * 3)]
    [InlineData(3, 3, 8, 0, true, 2 + 2 + 3 + 2 * 2 + 4)]
    [InlineData(9, 9, 8, 4, true, 2 * 5 + 2 * 3 + 7 + 3 * 5 + 2 * 11 + 5 * 9 + 4 * 19)]
    public void A_png_whose_data_inflates_to_more_than_its_pixels_need_is_refused(
        int width, int height, byte depth, byte colorType, bool interlaced, int needed)
    {
        // Exactly the needed bytes must decode and a single byte more must not, which pins the
        // count. For the 9×9 interlaced picture of grey and alpha, the first pass takes columns 0
        // and 8 of rows 0 and 8: two rows of a filter byte and 2 × 2 pixel bytes, hence 2 * 5.
        Assert.Equal(
            width, Texture.Decode(GreyPng.Of(width, height, needed, depth, colorType, interlaced), out _)?.Width);
        var lying = GreyPng.Of(width, height, needed + 1, depth, colorType, interlaced);
        Assert.Null(Texture.Decode(lying, out var refusal));
        Assert.Contains($"{width}×{height} pixels", refusal);
    }

    // Empty IDAT chunks are valid anywhere among the others, and the data may be split wherever its writer likes.
    [Theory]
    [InlineData("an empty chunk before the data")]
    [InlineData("an empty chunk after the data")]
    [InlineData("an empty chunk between two with data")]
    [InlineData("empty chunks all around chunks of a byte or two")]
    [InlineData("the stream header split between chunks")]
    public void A_png_shows_the_same_picture_however_its_data_is_split_into_chunks(string split)
    {
        var whole = GreyPng.Noisy(24, 400);
        // The zlib header is two bytes long, so cutting after the first byte splits it. With
        // chunks of two, an odd last byte leaves part[1..] empty, which only adds one more empty
        // chunk.
        var file = GreyPng.Rechunked(whole, data => split switch
        {
            "an empty chunk before the data" => [[], data],
            "an empty chunk after the data" => [data, []],
            "an empty chunk between two with data" => [data[..100], [], data[100..]],
            "empty chunks all around chunks of a byte or two" =>
                data.Chunk(2).SelectMany(part => new[] { [], part[..1], [], part[1..], [] }),
            _ => [data[..1], data[1..]],
        });

        var picture = Texture.Decode(file, out var refusal);

        // Passing the refusal as the message makes a failure show why the file was turned down.
        Assert.True(refusal is null, refusal);
        Assert.Equal(Texture.Decode(whole, out _)!.Pixels, picture!.Pixels);
    }

    [Fact]
    public void A_png_of_1024_pixels_a_side_whose_data_comes_a_byte_a_chunk_takes_little_more_memory_than_in_one()
    {
        // As many chunks as a file of at most 2 MB, as much as an icon download brings, can hold.
        var whole = GreyPng.Noisy(1024, 158_000);
        var file = GreyPng.Rechunked(whole, data => data.Chunk(1));
        // A chunk adds 12 bytes of length, type and checksum to its data, so a byte of data takes
        // 13 in the file. The range therefore stands for roughly 154,000 to 161,000 chunks.
        Assert.InRange(file.Length, 2_000_000, 2 << 20);
        // Decoding once before measuring also keeps one-time allocations out of inOneChunk, which
        // would otherwise loosen the limit below.
        var expected = Texture.Decode(whole, out _)!;

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        Texture.Decode(whole, out _);
        var inOneChunk = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        allocated = GC.GetTotalAllocatedBytes(precise: true);
        var picture = Texture.Decode(file, out var refusal);
        var byteAChunk = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        Assert.True(refusal is null, refusal);
        Assert.Equal(expected.Pixels, picture!.Pixels);
        // Two extra copies of the file are allowed for. An object or array per chunk, or a buffer
        // joined anew at each chunk, would go beyond that.
        Assert.InRange(byteAChunk, 0, inOneChunk + 2 * file.Length);
    }

    // Each reaches the decoder, which refuses it in words of its own.
    [Theory]
    [InlineData("a row with no filter of that kind")]
    [InlineData("fewer bytes than the pixels need")]
    [InlineData("no data in any chunk")]
    [InlineData("a chunk longer than what is left")]
    public void A_damaged_png_is_refused_in_words_of_ours(string damage)
    {
        // A 4×2 grey picture needs 2 * 5 = 10 bytes. The first case gives all 10, but its second
        // row starts with filter 7, where PNG defines only 0 to 4; the second case is one byte
        // short. The final IEND chunk takes 12 bytes, so cutting 13 also takes the last byte of
        // the chunk before it.
        var file = damage switch
        {
            "a row with no filter of that kind" =>
                GreyPng.Rechunked(GreyPng.Of(4, 2, 0), _ => [Deflated([0, 0, 0, 0, 0, 7, 0, 0, 0, 0])]),
            "fewer bytes than the pixels need" => GreyPng.Of(4, 2, 2 * 5 - 1),
            "no data in any chunk" => GreyPng.Rechunked(GreyPng.OfSide(4), _ => [[], []]),
            _ => GreyPng.OfSide(4)[..^13],
        };

        Assert.Null(Texture.Decode(file, out var refusal));
        Assert.Equal("it is cut off or damaged", refusal);
    }

    [Fact]
    public void A_png_of_one_pixel_whose_data_inflates_to_64_mb_is_refused_with_little_memory()
    {
        // Made before the first reading, so that building the file does not count against the 1 MB
        // limit. Inflating the whole 64 MB into memory before checking its size would break that
        // limit.
        var lying = GreyPng.Of(1, 1, 64L << 20);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        Assert.Null(Texture.Decode(lying, out var refusal));

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 1 << 20);
        Assert.Contains("inflates", refusal);
    }

    // Each claims 1024×1024 pixels that it does not hold, which the decoder would fill with zeros or stray memory.
    [Theory]
    [InlineData("TGA", "00 00 02 00 00 00 00 00 00 00 00 00 00 04 00 04 20 00")]
    [InlineData("HDR", "23 3F 52 41 44 49 41 4E 43 45 0A 46 4F 52 4D 41 54 3D 33 32 2D 62 69 74 5F 72 6C 65 5F 72 67 62"
        + " 65 0A 0A 2D 59 20 31 30 32 34 20 2B 58 20 31 30 32 34 0A")]
    [InlineData("BMP", "42 4D 00 00 00 00 00 00 00 00 36 00 00 00 28 00 00 00 00 04 00 00 00 04 00 00 01 00 18 00")]
    [InlineData("PSD", "38 42 50 53 00 01 00 00 00 00 00 00 00 03 00 00 04 00 00 00 04 00 00 08 00 03")]
    [InlineData("GIF", "47 49 46 38 39 61 00 04 00 04 80 00 00 00 00 00 FF FF FF 2C 00 00 00 00 00 04 00 04 00 02 02 4C"
        + " 01 00 3B")]
    public void Only_png_and_jpeg_files_reach_the_decoder(string format, string header)
    {
        // Filler follows the header so that the file does not end right there. The same words are
        // expected for each format, which shows that the refusal comes from the file's kind and
        // not from its missing pixels.
        byte[] file = [.. Convert.FromHexString(header.Replace(" ", "")), .. Enumerable.Repeat((byte)0xAB, 64)];

        Assert.Null(Texture.Decode(file, out var refusal));
        Assert.True(refusal == "it is neither a PNG nor a JPEG picture", $"{format}: {refusal}");
    }

    [Fact]
    public void A_png_with_a_chunk_that_has_its_data_read_as_raw_deflate_is_refused()
    {
        var lying = GreyPng.ReadAsRawDeflate(32 << 20);

        Assert.Null(Texture.Decode(lying, out var refusal));
        // The reason must name the chunk, so a refusal over size or damage would not pass here.
        Assert.Contains("CgBI", refusal);
    }

    [Fact]
    public void A_jpeg_is_refused_before_decoding_with_more_scans_than_any_picture_needs_or_cut_off_or_too_large()
    {
        // The largest allowed number of scans must still decode; one more is refused, so the limit
        // itself is inclusive.
        var most = ProgressiveJpeg.Of(64, 48, Texture.MostScans);
        Assert.Equal(48, Texture.Decode(most, out _)?.Height);

        Assert.Null(Texture.Decode(ProgressiveJpeg.Of(64, 48, Texture.MostScans + 1), out var tooMany));
        Assert.Equal($"it has more than {Texture.MostScans} scans", tooMany);
        // A JPEG ends with a two-byte end marker. Dropping just that is enough for a refusal,
        // although the scans are still there.
        Assert.Null(Texture.Decode(most[..^2], out var cutOff));
        Assert.Equal("it is cut off or damaged", cutOff);
        // 65535 is the most that the 16-bit size fields of a JPEG can hold. The last argument
        // lowers the longest side allowed to 1024.
        Assert.Null(Texture.Decode(ProgressiveJpeg.Of(65535, 65535), out var tooLarge, 1024));
        Assert.Equal("it is 65535×65535 pixels, more than 1024 a side", tooLarge);
    }

    [Fact]
    public void Changed_rows_are_reported_once_and_cover_every_write()
    {
        var atlas = new Texture(4, 16);

        atlas[0, 9] = atlas[3, 5] = Rgba.White;

        // The pair is the first row and a count: writes to rows 5 and 9 give 5 rows from 5,
        // including the untouched ones between. Taking the range also clears it, so the second
        // call reports none.
        Assert.Equal((5, 5), atlas.TakeChangedRows());
        Assert.Equal(0, atlas.TakeChangedRows().Count);
    }

    [Fact]
    public void A_remapped_ramp_runs_from_the_base_colour_to_white()
    {
        var ramp = new RenderTexture(2, 1);
        var remap = new Material(Shader.RampRemap).With(ShaderProperty.Named("_BaseColor"), Color.Hex(0xC98F9C));

        ramp.Blit(Texture.Paint(8, 1, uv => uv.X < 0.5f ? Color.Black : Color.White), remap.Copy());

        // Black maps to the base colour and white stays white. Drawing with remap.Copy() also
        // requires the copy to carry the property set on the original.
        Assert.Equal([new(0xC9, 0x8F, 0x9C, 255), Rgba.White], ramp.Pixels.ToArray());
    }

    private static byte[] Deflated(byte[] bytes)
    {
        using var compressed = new MemoryStream();
        // The inner using must end before ToArray, because closing the stream writes the last
        // block and the checksum.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal))
            zlib.Write(bytes);
        return compressed.ToArray();
    }
}
