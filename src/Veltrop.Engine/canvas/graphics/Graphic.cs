namespace Veltrop.Engine;

/// <summary>Something that an element shows in its rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>None for the plain interface shader.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the rectangle stops the pointer. That of a control does anyway.</summary>
    public bool TakesPointer { get; set; }

    internal virtual void Paint(CanvasPainter painter)
    {
    }
}
