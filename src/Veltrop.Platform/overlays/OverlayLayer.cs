namespace Veltrop.Platform;

/// <summary>From back to front; all are in front of the game's own canvases.</summary>
internal enum OverlayLayer
{
    Banner = 900,
    Toast,
    Screen,
    Advertisement,
    Console,
}
