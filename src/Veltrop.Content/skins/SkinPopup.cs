/*
 * Builds the popup for a newly unlocked skin, with the skin's picture taken from the swiper's
 * render texture. Build makes the name and the wear button first, because the panel behaviour
 * needs their components. Wear and Later both lead to closing, but only Wear carries the equip
 * behaviour.
 */
namespace Veltrop.Content;

/// <summary>The window that presents a new skin in a sunburst, and offers to put it on.</summary>
public static class SkinPopup
{
    private const int Rays = 12;
    /// <summary>
    /// The sunburst and the picture share this height, so the rays spread from behind the skin.
    /// </summary>
    private const float PictureHeight = 70f;

    private static readonly Sprite Sunburst = new(Texture.Paint(192, 192, uv =>
    {
        var offset = uv * 2f - Vector2.One;
        // The cosine peaks 12 times a turn, every 30 degrees. The factor 2.5 saturates it beyond
        // ±0.2, which gives broad rays with narrow soft edges.
        var ray = Maths.Clamp01(0.5f + 2.5f * MathF.Cos(Rays * MathF.Atan2(offset.Y, offset.X)));
        // Falls from 1 in the middle to 0 at the edge, and the clamp keeps the square's corners
        // clear.
        var glow = Maths.Clamp01(1f - offset.Length());
        // Rays fade more slowly than the gaps: halfway out, alpha is about 0.33 on a ray and 0.125
        // between.
        return Color.White.WithAlpha(glow * Maths.Lerp(glow * glow, 1f, 0.55f * ray));
    }));

    public static SceneObject Build(HorizontalSwiper swiper, SceneObject carousel)
    {
        var name = SkinWindows.SkinName(52f).Sized(460f, 64f).Shifted(0f, -178f);
        var wear = Pill("Wear", ButtonFaces.GoPill).Shifted(0f, -282f)
            .Holding(Localized("skins.wear", UiStyle.ButtonText).OnFace())
            .Pressable(UiSounds.Equip).AsMainAction().With(new EquipSkinButtonBehaviour());
        // The wear button is also the close button, so one click puts the skin on and dismisses
        // the popup.
        var panel = new SkinUnlockedPanelBehaviour
        {
            swiper = swiper,
            closeButton = wear.Require<Button>(),
            skinViewElements = [name.Require<SkinNameBehaviour>(), wear.Require<EquipSkinButtonBehaviour>()],
        };

        // It covers the world, which loses its bend while the window is open.
        return Popup("Skin unlocked")
            .With(panel, new SkinUnlockedWindowBehaviour
            {
                swiper = swiper,
                skinsWindow = carousel.Require<Window>(),
                fanfare = UiSounds.Unlock,
            })
            .Holding(SkinWindows.Contents().Holding(
                SkinWindows.Backdrop(),
                Shape("Sunburst", Sunburst, UiStyle.Gold).Sized(860f, 860f).Shifted(0f, PictureHeight)
                    .With(new Rotate { amount = new(0f, 0f, -14f), eulerAngles = true }),
                Element("Picture", new RawImage { Texture = swiper.SwiperRenderTexture })
                    .Sized(430f, 430f).Shifted(0f, PictureHeight),
                Localized("skins.unlocked", 64f).Sized(480f, 80f).Shifted(0f, 340f),
                name,
                wear,
                PillButton("Later", "skins.later", ButtonFaces.QuietPill).Shifted(0f, -366f)
                    .OnClick(panel.OnCloseButton).AsBackKey(BackPriority.Popup)));
    }
}
