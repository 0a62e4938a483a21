namespace Veltrop.Engine;

/// <summary>Lines up the active children, from the left or from the top.</summary>
public abstract class LineLayout : Component, ILayout
{
    private readonly int _along;

    private protected LineLayout(int axis) => _along = axis;

    public float Spacing { get; set; }

    /// <summary>The margin at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Gives each child an equal share of the line's length.</summary>
    public bool SharesLength { get; set; }

    /// <summary>Makes a column as high as its children need, and a row as wide.</summary>
    public bool FitsContent { get; set; }

    void ILayout.Arrange()
    {
        var length = SizeChildren();
        if (FitsContent)
            Resize(this.Rect, _along, length + 2f * Padding[_along]);

        var room = this.Rect.Area.Size - 2f * Padding;
        var direction = _along == 0 ? 1f : -1f;
        var edge = Padding[_along] + (room[_along] - length) * Align.Share[_along] + (_along == 0 ? 0f : length);
        foreach (var child in Transform.Children)
        {
            if (child is not AnchoredRect { Owner.IsActiveSelf: true } rect)
                continue;

            var size = rect.Area.Size;
            var corner = Padding + (room - size) * Align.Share;
            corner[_along] = _along == 0 ? edge : edge - size.Y;
            rect.LocalPosition = new(this.Rect.Area.Min + corner - rect.Area.Min, rect.Depth);
            edge += direction * (size[_along] + Spacing);
        }
    }

    private static void Resize(AnchoredRect rect, int axis, float length) =>
        rect.Resize(axis == 0 ? length : null, axis == 1 ? length : null);

    /// <returns>The length of the line.</returns>
    private float SizeChildren()
    {
        var count = 0;
        foreach (var child in Transform.Children)
            count += child is AnchoredRect { Owner.IsActiveSelf: true } ? 1 : 0;

        var room = this.Rect.Area.Size - 2f * Padding;
        var gaps = Spacing * Math.Max(count - 1, 0);
        var length = gaps;
        foreach (var child in Transform.Children)
        {
            if (child is not AnchoredRect { Owner.IsActiveSelf: true } rect)
                continue;

            // A child that was stretched would grow with the line that is fitted around it.
            rect.AnchorMin = rect.AnchorMax;
            if (SharesLength)
                Resize(rect, _along, (room[_along] - gaps) / count);
            rect.ArrangeSelf();
            length += rect.Area.Size[_along];
        }

        return length;
    }
}

public sealed class RowLayout() : LineLayout(axis: 0);

public sealed class ColumnLayout() : LineLayout(axis: 1);
