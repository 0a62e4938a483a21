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
        var picture = Texture.Decode(Jpeg)!;

        Assert.True(picture[4, 14] is { R: > 200, B: < 50, A: 255 });
        Assert.True(picture[4, 1] is { R: < 50, B: > 200, A: 255 });
        Assert.Null(Texture.Decode("<html>"u8.ToArray()));
        Assert.All(Enumerable.Range(0, Jpeg.Length), length => Assert.Null(Texture.Decode(Jpeg[..length])));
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
        using var run = new HeadlessHost();

        Assert.Equal(width, Texture.Decode(GreyPng.Of(width, height, needed, depth, colorType, interlaced))?.Width);
        Assert.Null(Texture.Decode(GreyPng.Of(width, height, needed + 1, depth, colorType, interlaced)));
        Assert.Contains($"{width}×{height} pixels", Assert.Single(run.TakeErrors()));
    }

    [Fact]
    public void A_png_of_one_pixel_whose_data_inflates_to_64_mb_is_refused_with_little_memory()
    {
        using var run = new HeadlessHost();
        var lying = GreyPng.Of(1, 1, 64L << 20);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        Assert.Null(Texture.Decode(lying));

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 1 << 20);
        Assert.Single(run.TakeErrors());
    }

    [Fact]
    public void Changed_rows_are_reported_once_and_cover_every_write()
    {
        var atlas = new Texture(4, 16);

        atlas[0, 9] = atlas[3, 5] = Rgba.White;

        Assert.Equal((5, 5), atlas.TakeChangedRows());
        Assert.Equal(0, atlas.TakeChangedRows().Count);
    }

    [Fact]
    public void A_remapped_ramp_runs_from_the_base_colour_to_white()
    {
        var ramp = new RenderTexture(2, 1);
        var remap = new Material(Shader.RampRemap).With(ShaderProperty.Named("_BaseColor"), Color.Hex(0xC98F9C));

        ramp.Blit(Texture.Paint(8, 1, uv => uv.X < 0.5f ? Color.Black : Color.White), remap.Copy());

        Assert.Equal([new(0xC9, 0x8F, 0x9C, 255), Rgba.White], ramp.Pixels.ToArray());
    }
}
