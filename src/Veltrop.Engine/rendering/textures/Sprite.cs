namespace Veltrop.Engine;

/// <summary>The widths in pixels of the edges that keep their size when a sprite is stretched.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    internal SliceBorder(float all) : this(all, all, all, all)
    {
    }
}

/// <summary>A part of a texture for the interface; the whole of it unless a region is given.</summary>
public sealed class Sprite(Texture texture, Rect? region = null, SliceBorder border = default) : Asset
{
    public Texture Texture => texture;

    public SliceBorder Border => border;

    /// <summary>In pixels.</summary>
    internal Rect Region { get; } = region ?? new(0f, 0f, texture.Width, texture.Height);

    /// <summary>The region in texture coordinates.</summary>
    internal Rect Uv => new(Region.Min / TextureSize, Region.Size / TextureSize);

    private Vector2 TextureSize => new(texture.Width, texture.Height);
}
