/*
 * Builds the revive popup as one tree of scene objects. The same ring sprite serves twice: once
 * still, in the well's colour, and once in gold with a radial fill on top of it. The gold image
 * goes to ReviveModalView as its countdown, and ReviveStateWindow ties the popup to the
 * ModalDisplayed state.
 */
namespace Veltrop.Content;

/// <summary>The offer to go on after a death: a heart inside a ring that runs out.</summary>
public static class ReviveScreen
{
    private const float RingSize = 150f;
    private const float RingThickness = 14f;

    public static SceneObject Build()
    {
        var ring = SpriteShapes.Ring(RingSize, RingThickness);
        // Made ahead of the tree, because the view and the clock must share this one instance.
        var countdown = new Image { Sprite = ring, Color = UiStyle.Gold, Fill = FillMode.Radial };
        // The label is inset by 60 and shifted by 14 to leave room for the icon at the left.
        var watch = Pill("Watch", ButtonFaces.GoPill).Pressable()
            .With(new ReviveAdRequestButton()).AsMainAction().Holding(
            Icon(Icons.Ad, 36f).Flat(Color.White).Pinned(Alignment.Left, 42f, UiStyle.Lip / 2f),
            Localized("revive.watch", UiStyle.ButtonText).OnFace().Inset(60f, 8f).Shifted(14f, 0f));

        return Popup("Revive")
            .With(new ReviveStateWindow { openOnState = ReviveState.ModalDisplayed },
                new ReviveModalView { countdown = countdown, UnaffordableColor = UiStyle.Muted })
            .Holding(Dimmer(), Panel(
                Title(Localized("revive.title", UiStyle.TitleText)),
                Shape("Clock", ring, UiStyle.Well).Sized(RingSize, RingSize)
                    .Holding(Element("Time left", countdown),
                        Icon(Icons.Heart, 80f).Flat(UiStyle.Danger).Shifted(0f, -2f)),
                Paragraph("revive.offer"),
                watch,
                PillButton("Decline", "revive.decline", ButtonFaces.QuietPill)
                    .With(new ReviveRejectButton()).AsBackKey(BackPriority.Popup)));
    }
}
