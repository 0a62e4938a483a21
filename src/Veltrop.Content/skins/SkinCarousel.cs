/*
 * Fills a window with the controls around a swiper: arrows to step, and a card about the skin in
 * the middle. The caller owns the swiper, and the card, the arrows and the window's behaviours
 * must get the same one. The card holds two alternatives in one place, one for unlocked skins and
 * one for locked skins with their goal.
 */
namespace Veltrop.Content;

/// <summary>The window for swiping through the skins, with a card about the one in the middle.</summary>
public static class SkinCarousel
{
    private const float NameHeight = 56f;
    /// <summary>
    /// Shared by the wear button, the worn mark and the goal, so that the card's lower row stays
    /// put when they change places.
    /// </summary>
    private const float ActionHeight = -38f;

    public static void Fill(SceneObject window, HorizontalSwiper swiper, SceneObject header)
    {
        // The window must already have its Window component, as Require asks for it here. The
        // arrows' directions are the reverse of their places: Previous, on the left, has RIGHT,
        // and Next has LEFT.
        var card = Shape("Card", ButtonFaces.Panel).Sized(UiStyle.PanelWidth, 226f).Shifted(0f, -262f)
            .With(new SkinCarouselBehaviour { swiper = swiper, window = window.Require<Window>() })
            .With(new SetAsSeenBehaviour())
            .Holding(
                SkinWindows.SkinName(UiStyle.TitleText).Inked().Sized(280f, 50f).Shifted(0f, NameHeight),
                Arrow(swiper, "Previous", Icons.Back, CarouselArrowBehaviour.Direction.RIGHT)
                    .Shifted(-172f, NameHeight).OnKeys(Key.Left, Key.A, Key.F),
                Arrow(swiper, "Next", Icons.Forward, CarouselArrowBehaviour.Direction.LEFT)
                    .Shifted(172f, NameHeight).OnKeys(Key.Right, Key.D, Key.J),
                SkinWindows.NewBadge().With(new IsNotSeenBehaviour()).Pinned(Alignment.Top).Scaled(1.3f),
                SkinWindows.While(isUnlocked: true).Holding(WearButton(), WornMark()),
                Goal());

        window
            .With(
                new CarouselWindowBehaviour { swiper = swiper },
                new WindowCurvedWorldBehaviour(),
                new SkinCarouselWindow { swiper = swiper })
            .Holding(SkinWindows.Contents().Holding(Dimmer(Color.Clear), header, card));
    }

    // The swiper sounds the step itself.
    private static SceneObject Arrow(
        HorizontalSwiper swiper, string name, string icon, CarouselArrowBehaviour.Direction way) =>
        Element(name, new CanvasGroup(), new Button(), new ButtonTween { scale = 0.85f })
            .With(new CarouselArrowBehaviour { swiper = swiper, direction = way })
            .Sized(84f, 84f)
            .Holding(Icon(icon, 46f).Inked(isLeading: false));

    /// <summary>
    /// Has the same place as WornMark and the opposite enable value, so the two take turns as the
    /// skin is put on or off.
    /// </summary>
    private static SceneObject WearButton() => Pill("Wear", ButtonFaces.GoPill).Shifted(0f, ActionHeight)
        .Holding(Localized("skins.wear", UiStyle.ButtonText).OnFace())
        .Pressable(UiSounds.Equip).AsMainAction()
        .With(new EquipSkinButtonBehaviour(), new IsEquippedBehaviour { enable = false });

    private static SceneObject WornMark() =>
        Shape("Worn", SpriteShapes.RoundedRect(UiStyle.PillHeight / 2f), UiStyle.Well)
            .Sized(UiStyle.PillWidth, UiStyle.PillHeight).Shifted(0f, ActionHeight)
            .With(new IsEquippedBehaviour { enable = true })
            .Holding(
                Icon(Icons.Check, 40f).Flat(UiStyle.Go).Pinned(Alignment.Left, 38f),
                Localized("skins.worn", UiStyle.ButtonText).Inked().Inset(64f, 8f));

    /// <summary>
    /// The label and the bar start empty, and SkinDetailsWindowBehaviour gets references to both to
    /// fill in.
    /// </summary>
    private static SceneObject Goal()
    {
        // Centred at 34 and 296 wide, the text starts at -114. The lock ends at -128, which leaves
        // 14 between them.
        var text = Text("Goal", "", 26f).Inked().Aligned(Alignment.Left)
            .Sized(296f, 34f).Shifted(34f, ActionHeight + 16f);
        var bar = Bar("Progress", 296f, 18f, out var fill, UiStyle.Well).Shifted(34f, ActionHeight - 18f);
        return SkinWindows.While(isUnlocked: false)
            .With(new SkinDetailsWindowBehaviour { DescriptionLabel = text.Label, ProgressSlider = fill })
            .Holding(Icon(Icons.Lock, 56f).Flat(UiStyle.Muted).Shifted(-156f, ActionHeight + 2f), text, bar);
    }
}
