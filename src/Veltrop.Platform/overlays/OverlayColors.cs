namespace Veltrop.Platform;

/// <summary>The palette of the overlays.</summary>
/// <param name="Paper">Panels, and text on colour.</param>
/// <param name="Row">A row on a panel.</param>
/// <param name="Ink">Text on a panel, shadows and the veil over the game.</param>
/// <param name="Faint">Lesser text, and what is not earned yet.</param>
/// <param name="Accent">Headers and main buttons.</param>
/// <param name="Gold">What is earned.</param>
public readonly record struct OverlayColors(Color Paper, Color Row, Color Ink, Color Faint, Color Accent, Color Gold);
