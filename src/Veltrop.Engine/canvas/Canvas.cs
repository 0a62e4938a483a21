namespace Veltrop.Engine;

/// <summary>
/// The root of a tree of interface elements, drawn parents first and in the order of the children.
/// The world space of a screen canvas is the screen, in pixels.
/// </summary>
public sealed class Canvas : Component, IRenderScope
{
    /// <summary>Higher canvases are drawn later and take the pointer first. Read when the canvas is enabled.</summary>
    public int SortOrder { get; set; }

    /// <summary>A world canvas stands in the scene like any object, and takes no pointer.</summary>
    public bool IsInWorld { get; set; }

    /// <summary>The camera that shows a world canvas; without one, the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    internal Scaler? Scaler { get; private set; }

    /// <summary>Runs the layouts of every canvas now.</summary>
    public static void ArrangeAll()
    {
        foreach (var canvas in Runtime.Current.Canvases.BackToFront)
            canvas.Rect.Arrange();
    }

    protected override void OnEnable()
    {
        Scaler = Owner.Get<Scaler>();
        Scaler?.Fit();
        Runtime.Current.Canvases.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Canvases.Remove(this);
}
