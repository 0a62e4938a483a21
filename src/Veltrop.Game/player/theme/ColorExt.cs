/*
 * Gives a colour's opaque version by setting its alpha to 1.
 */
namespace Veltrop;

/// <summary>Helpers for colours.</summary>
public static class ColorExt
{
    public static Color FillAlpha(this Color color) => color.WithAlpha(1f);
}
