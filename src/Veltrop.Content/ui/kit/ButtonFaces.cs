namespace Veltrop.Content;

/// <summary>The sliced sprites of things that stand out: a rounded face above a darker lip.</summary>
public static class ButtonFaces
{
    private const float PillRadius = (UiStyle.PillHeight - UiStyle.Lip) / 2f;

    /// <summary>White, for an image to tint.</summary>
    public static Sprite Pill { get; } = Raised(PillRadius, Color.White);

    public static Sprite GoPill { get; } = Raised(PillRadius, UiStyle.Go);
    public static Sprite QuietPill { get; } = Raised(PillRadius, UiStyle.Quiet);
    public static Sprite Key { get; } = Raised(18f, Color.White, UiStyle.Shade);
    public static Sprite Panel { get; } = Raised(UiStyle.PanelRadius, Color.White, UiStyle.Shade, 2f * UiStyle.Lip);

    private static Sprite Raised(float radius, Color face, Color? lipColor = null, float lipHeight = UiStyle.Lip)
    {
        var rounded = SpriteShapes.RoundedRect(radius);
        var (shape, lip) = (rounded.Texture, (int)(lipHeight * SpriteShapes.PixelsPerUnit));
        var middle = shape.Height / 2;
        var below = lipColor ?? (face * 0.68f).FillAlpha();
        var texture = new Texture(shape.Width, shape.Height + lip);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                // The face is the shape moved up by the lip, and hides all of the lip but its lower edge.
                var onFace = y < lip ? 0f : shape[x, y - lip].A / 255f;
                var onLip = y > middle + lip ? 0f : shape[x, Math.Min(y, middle)].A / 255f * below.A;
                var alpha = onFace + onLip * (1f - onFace);
                var color = alpha > 0f ? Color.Lerp(below, face, onFace / alpha) : y > lip ? face : below;
                texture[x, y] = color.WithAlpha(alpha);
            }
        }

        return new(texture, border: rounded.Border with { Bottom = rounded.Border.Bottom + lip });
    }
}
