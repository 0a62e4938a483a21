namespace Veltrop.Engine;

/// <summary>
/// The transform of an interface element: a rectangle tied to its parent's. Anchors and pivot are shares from the
/// lower left corner; lengths are in canvas units.
/// </summary>
public sealed class AnchoredRect : Transform
{
    private Rect? _area;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>The point that the rectangle is placed by, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>What is added to the span between the anchors; the whole size where they coincide.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>Ties the anchors to the whole window instead of the parent, which must be centred in it.</summary>
    public bool SpansWindow { get; set => Reshape(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    public float Depth { get; set => Change(ref field, value); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area => _area ??= Measure();

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + Offset, Depth);
        set => (Offset, Depth) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    private Vector2 AnchorPoint => Frame.Min + Frame.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Rect Frame
    {
        get
        {
            var parent = (Parent as AnchoredRect)?.Area ?? default;
            return SpansWindow && Owner.GetInParents<Scaler>() is { WindowSize: var size }
                ? new(parent.Center - size / 2f, size)
                : parent;
        }
    }

    /// <summary>Where a point of the rectangle, given as shares, lies. On a screen canvas that is in pixels.</summary>
    public Vector2 PointAt(Vector2 share) => ToWorld(new(Area.Min + Area.Size * share, 0f)).AsVector2();

    /// <summary>Runs the layouts of this element and of all below it now, rather than when next drawn.</summary>
    public void Arrange()
    {
        ArrangeSelf();
        foreach (var child in Children)
        {
            if (child is AnchoredRect { Owner.IsActiveSelf: true } rect)
                rect.Arrange();
        }
    }

    internal bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(WorldMatrix with { M33 = 1f }, out var inverse)
        && Area.Contains(Vector2.Transform(screenPoint, inverse));

    internal void ArrangeSelf()
    {
        foreach (var component in Owner.Components)
        {
            if (component.Enabled && component is ILayout layout)
                layout.Arrange();
        }
    }

    /// <summary>Gives the rectangle a size whatever its anchors are.</summary>
    internal void Resize(float? width, float? height)
    {
        var span = Frame.Size * (AnchorMax - AnchorMin);
        Size = new(width - span.X ?? Size.X, height - span.Y ?? Size.Y);
    }

    internal void Remeasure()
    {
        _area = null;
        Invalidate();
        foreach (var child in Children)
            (child as AnchoredRect)?.Remeasure();
    }

    protected override void OnParentChanged() => Remeasure();

    private Rect Measure()
    {
        var size = Frame.Size * (AnchorMax - AnchorMin) + Size;
        return new(-Pivot * size, size);
    }

    private void Reshape<T>(ref T current, T value) where T : struct, IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Remeasure();
    }
}
