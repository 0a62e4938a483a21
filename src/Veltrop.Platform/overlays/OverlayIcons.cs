namespace Veltrop.Platform;

/// <summary>The overlays' own icons, each a text in their font.</summary>
public sealed record OverlayIcons(string Close, string Check, string Lock, string Star, string Trophy, string Podium);
