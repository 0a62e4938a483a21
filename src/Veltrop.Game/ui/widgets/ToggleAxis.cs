namespace Veltrop.Ui;

/// <summary>The way that a toggle's tick slides.</summary>
public enum ToggleAxis
{
    x,
    y,
}
