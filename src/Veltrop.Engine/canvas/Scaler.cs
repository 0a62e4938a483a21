namespace Veltrop.Engine;

/// <summary>
/// Scales its canvas so that the reference size just fits the window. The canvas is a centred column of the
/// reference width and of the window's height.
/// </summary>
public sealed class Scaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(540f, 960f);

    internal float PixelsPerUnit { get; private set; } = 1f;

    /// <summary>The whole window in canvas units.</summary>
    internal Vector2 WindowSize { get; private set; }

    internal void Fit()
    {
        var screen = Vector2.Max(new(App.ScreenSize.X, App.ScreenSize.Y), Vector2.One);
        var scale = MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
        if (scale == PixelsPerUnit && screen / scale == WindowSize)
            return;

        (PixelsPerUnit, WindowSize) = (scale, screen / scale);
        var root = this.Rect;
        (root.Size, root.Offset, root.LocalScale) = (new(ReferenceSize.X, WindowSize.Y), screen / 2f, new(scale));
        root.Remeasure();
    }
}
