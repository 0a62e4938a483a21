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
