namespace Veltrop.Engine;

/// <summary>Puts the active children into equal cells, row by row from the top, centred in the width.</summary>
public sealed class GridLayout : Component, ILayout
{
    public int Columns { get; set; } = 3;

    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Makes the grid as high as its rows need.</summary>
    public bool FitsContent { get; set; }

    void ILayout.Arrange()
    {
        var step = CellSize + Spacing;
        var first = new Vector2(-(Columns * step.X - Spacing.X) / 2f, -CellSize.Y);
        var count = 0;
        foreach (var child in Transform.Children)
        {
            if (child is not AnchoredRect { Owner.IsActiveSelf: true } rect)
                continue;

            var (row, column) = Math.DivRem(count++, Columns);
            rect.AnchorMin = rect.AnchorMax = Alignment.Top.Share;
            rect.Size = CellSize;
            rect.Offset = first + step * new Vector2(column, -row) + rect.Pivot * CellSize;
        }

        var rows = (count + Columns - 1) / Columns;
        if (FitsContent)
            this.Rect.Resize(null, MathF.Max(rows * step.Y - Spacing.Y, 0f));
    }
}
