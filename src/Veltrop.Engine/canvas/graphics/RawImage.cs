namespace Veltrop.Engine;

/// <summary>Shows a texture, such as one that a camera draws into. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, in texture coordinates.</summary>
    public Rect Uv { get; set; } = new(0f, 0f, 1f, 1f);

    internal override void Paint(CanvasPainter painter)
    {
        if (Texture is not (null or RenderTexture { IsReleased: true }))
            painter.Quad(Texture, this.Rect.Area, Uv, Color);
    }
}
