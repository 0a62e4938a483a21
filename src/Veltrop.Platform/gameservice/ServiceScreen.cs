using System.Globalization;

namespace Veltrop.Platform;

/// <summary>The frame that the game service's screens share: a titled panel with a close button at its foot.</summary>
internal static class ServiceScreen
{
    public const float BodyWidth = 440f;
    public const float BodyHeight = 620f;

    private static readonly Key[] CloseKeys = [Key.Escape, Key.Space, Key.Enter];

    public static SceneObject Show(OverlayKit kit, string icon, string titleCode, SceneObject body, Action close) =>
        Overlays.ShowModal(
            titleCode,
            OverlayLayer.Screen,
            kit.Veil(close),
            kit.Panel(488f, 810f).Shifted(0f, -10f).Holding(
                kit.Slab("Header", kit.Colors.Accent, 28).Sized(400f, 80f).Pinned(Alignment.Top, 0f, -8f).Holding(
                    kit.Line($"{icon} {kit.Translate(titleCode)}", 34f, kit.Colors.Paper).Inset(24f, 0f)),
                body.Sized(BodyWidth, BodyHeight).Pinned(Alignment.Top, 0f, -76f - BodyHeight / 2f),
                kit.Button("Close", kit.Translate(OverlayTexts.Close), isMain: true, close, CloseKeys)
                    .Sized(240f, 60f).Pinned(Alignment.Bottom, 0f, 60f)));

    public static string DateText(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    extension(SceneObject row)
    {
        /// <summary>Lays the element across the body, with its top edge at a depth below the parent's.</summary>
        public SceneObject AsRow(float depth, float height) =>
            row.Sized(BodyWidth, height).Pinned(Alignment.Top, 0f, -depth - height / 2f);
    }
}
