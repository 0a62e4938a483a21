/*
 * Keeps a device copy of a texture's pixels, or an empty texture to draw into. Building one from a
 * Texture uploads everything once; CatchUpWith later sends just the rows reported as changed. Both
 * go through Upload, which multiplies colour by alpha on the way. SurfaceWith adds framebuffers
 * for drawing into the same texture, made on first request and kept until another sample count is
 * asked for.
 */
using System.Buffers;
using Raylib_cs;

namespace Veltrop.Desktop;

/// <summary>A texture on the graphics device, with premultiplied alpha.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private Surface? _surface;

    public DeviceTexture(Vector2Int size)
    {
        Size = size;
        Id = Rlgl.LoadTexture(null, size.X, size.Y, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public DeviceTexture(Texture source) : this(new Vector2Int(source.Width, source.Height))
    {
        // Takes the pending changes first, as the full upload covers them; otherwise the next
        // CatchUpWith would send them again.
        source.TakeChangedRows();
        Upload(source, 0, source.Height);
    }

    public uint Id { get; }

    public Vector2Int Size { get; }

    /// <summary>Returns the texture, first replacing it if it is missing or has another size.</summary>
    public static DeviceTexture Keep(ref DeviceTexture? texture, Vector2Int size)
    {
        if (texture?.Size == size)
            return texture;

        texture?.Dispose();
        return texture = new(size);
    }

    /// <summary>The way to draw into it, with at most that many samples for each pixel.</summary>
    public Surface SurfaceWith(int samples)
    {
        // Also true while there is no surface, since null differs from any number.
        if (_surface?.RequestedSamples != samples)
        {
            _surface?.Dispose();
            _surface = new(this, samples);
        }

        return _surface;
    }

    public void CatchUpWith(Texture source)
    {
        if (source.TakeChangedRows() is (var first, > 0 and var count))
            Upload(source, first, count);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        Rlgl.UnloadTexture(Id);
    }

    private void Upload(Texture source, int firstRow, int rowCount)
    {
        const int RowsAtOnce = 32;
        // The pool may hand out a longer array than asked for, so the loop below goes by the
        // slice's length.
        var rows = ArrayPool<Rgba>.Shared.Rent(RowsAtOnce * Size.X);
        for (var row = firstRow; row < firstRow + rowCount; row += RowsAtOnce)
        {
            // The last batch takes what is left: 70 rows go as 32, 32 and 6.
            var count = Math.Min(RowsAtOnce, firstRow + rowCount - row);
            var pixels = source.Pixels.Slice(row * Size.X, count * Size.X);
            for (var i = 0; i < pixels.Length; i++)
                rows[i] = Premultiplied(pixels[i]);
            fixed (Rgba* data = rows)
                Rlgl.UpdateTexture(Id, 0, row, Size.X, count, Format, data);
        }

        ArrayPool<Rgba>.Shared.Return(rows);
    }

    /// <summary>
    /// Integer division rounds down: red 200 at alpha 128 gives 200 * 128 / 255 = 100.
    /// </summary>
    private static Rgba Premultiplied(Rgba c) =>
        c.A == 0 ? default : new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);
}
