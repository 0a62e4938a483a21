/*
 * Builds an advertisement card and runs its clock. Show first makes the behaviour, whose
 * constructor creates the timer and the close button, then puts these into a modal overlay with
 * the backdrop and poster, and attaches the behaviour to it. Update adds up the elapsed time and
 * redraws the countdown and bar until the duration is reached. The button and the end of a
 * rewarded card both report through the close callback, which has to dismiss the overlay, as the
 * card does not do so itself.
 */
using static Veltrop.Engine.Elements;
using static Veltrop.Platform.OverlayKit;

namespace Veltrop.Platform;

/// <summary>
/// A full-screen house card. An interstitial can be closed once its time is up; a rewarded card can be closed at any
/// moment, and closes by itself, finished, when its time is up.
/// </summary>
internal sealed class AdCard : Behaviour
{
    private const float InterstitialSeconds = 2f;
    private const float RewardedSeconds = 5f;

    private readonly bool _isRewarded;
    private readonly Action<bool> _close;
    private readonly SceneObject _closeButton;
    private readonly Label _countdown;
    private readonly SceneObject _timer;
    private readonly AnchoredRect _progress;
    /// <summary>
    /// Unscaled seconds since the card began to update; it stands still once the time is up.
    /// </summary>
    private float _elapsed;

    private AdCard(OverlayKit kit, bool isRewarded, Action<bool> close)
    {
        (_isRewarded, _close) = (isRewarded, close);
        var colors = kit.Colors;

        // The main-action key asks for a rewarded card, so a second press of it must not forfeit the reward.
        Key[] keys = isRewarded ? [Key.Escape] : [Key.Escape, Key.Space, Key.Enter];
        // The button reports an interstitial as finished, since it appears only after the time is
        // up, but a rewarded card as unfinished, since there it is offered from the start and
        // pressing it gives up the reward.
        _closeButton = kit.Pressable(kit.Slab("Close", colors.Paper, 16), () => close(!isRewarded), keys)
            .Sized(56f, 56f).Pinned(Alignment.TopRight, -52f, -56f)
            .Holding(kit.Line(kit.Icons.Close, 42f, colors.Accent));
        _closeButton.SetActive(isRewarded);

        // The rewarded timer is 108 high instead of 64, and its countdown and bar sit 22 lower to
        // leave room for the hint above them.
        var countdown = kit.Line("", 28f, colors.Paper).Sized(40f, 40f)
            .Pinned(Alignment.Right, -44f, isRewarded ? -22f : 0f);
        _countdown = countdown.Require<Label>();
        _timer = Box(colors.Ink.WithAlpha(0.55f), 28, "Timer").Sized(440f, isRewarded ? 108f : 64f)
            .Pinned(Alignment.Bottom, 0f, 110f)
            .Holding(
                countdown,
                Bar(colors.Paper.WithAlpha(0.25f), colors.Gold, out _progress)
                    .Sized(336f, 14f).Pinned(Alignment.Center, -22f, isRewarded ? -22f : 0f));
        if (isRewarded)
        {
            _timer.Holding(kit.Line(kit.Translate(OverlayTexts.AdRewardHint), 21f, colors.Paper)
                .Sized(390f, 30f).Pinned(Alignment.Center, 0f, 20f));
        }
    }

    private float Duration => _isRewarded ? RewardedSeconds : InterstitialSeconds;

    /// <param name="close">Told whether the card was seen to its end; it must dismiss the overlay.</param>
    public static SceneObject Show(OverlayKit kit, HouseAd ad, bool isRewarded, Action<bool> close)
    {
        var card = new AdCard(kit, isRewarded, close);
        // Drawn once before the first Update, so the countdown opens at 2 or 5 instead of blank.
        card.ShowTime();
        return Overlays.ShowModal(
            "Advertisement",
            OverlayLayer.Advertisement,
            Backdrop(ad),
            Box(kit.Colors.Ink.WithAlpha(0.55f), 20, "Mark").Sized(250f, 40f).Pinned(Alignment.TopLeft, 149f, -56f)
                .Holding(kit.Line(kit.Translate(OverlayTexts.AdMark), 18f, kit.Colors.Paper).Inset(16f, 0f)),
            Poster(kit, ad),
            card._timer,
            card._closeButton).With(card);
    }

    protected override void Update()
    {
        // Unscaled, so the card runs on while game time is stopped.
        _elapsed += Time.UnscaledDelta;
        ShowTime();
        if (_elapsed < Duration)
            return;

        // Stops further updates, so a rewarded card reports its end once.
        Enabled = false;
        _timer.SetActive(false);
        _closeButton.SetActive(true);
        // The callback comes last because it dismisses the overlay that holds these objects. An
        // interstitial stays up until the player closes it.
        if (_isRewarded)
            _close(true);
    }

    private static SceneObject Backdrop(HouseAd ad)
    {
        // One pixel of width is enough, as the colour changes only with height: Bottom where uv.Y
        // is 0, Top where it is 1.
        var blend = Texture.Paint(1, 64, uv => Color.Lerp(ad.Bottom, ad.Top, uv.Y));
        var backdrop = Element("Backdrop", new Image { Sprite = new(blend) }).AcrossWindow();
        // Starting the generator from a constant gives each card the same scatter.
        var scatter = new Rng(7);
        for (var i = 0; i < 14; i++)
        {
            // Each tile falls in its own fourteenth of the width, which keeps them from crowding:
            // for i = 7 and a drawn value of 0.5, x is 7.5 / 14, about 0.54. The height is drawn
            // freely.
            var (x, y, size) = ((i + scatter.Value()) / 14f, scatter.Value(), scatter.Range(24f, 84f));
            backdrop.Holding(Tilted(Color.White.WithAlpha(0.1f), 6f, 45f).Stretched(x, y, x, y).Sized(size, size));
        }

        return backdrop;
    }

    private static SceneObject Poster(OverlayKit kit, HouseAd ad)
    {
        var emblem = Tilted(ad.Bottom, 40f, -5f).Sized(170f, 170f).Pinned(Alignment.Top, 0f, -130f)
            .Holding(kit.Line(ad.Icon, 104f, kit.Colors.Paper));
        // The emblem starts at the -5 degrees given to Tilted, so the yoyo rocks it between -5 and
        // 5.
        emblem.Transform.TurnTo(Rotations.Euler(0f, 0f, 5f), 1.1f)
            .Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo).Unscaled();
        return kit.Panel(440f, 480f).Shifted(0f, 30f).Holding(
            emblem,
            kit.Line(kit.Translate(ad.Headline), 38f, kit.Colors.Ink).Sized(380f, 50f).Pinned(Alignment.Top, 0f, -278f),
            kit.Paragraph(kit.Translate(ad.Body), 23f, kit.Colors.Faint)
                .Sized(360f, 120f).Pinned(Alignment.Top, 0f, -376f));
    }

    // A slanted edge needs a soft rim, or it shows steps.
    private static SceneObject Tilted(Color color, float radius, float degrees) =>
        Element("Tile", new Image { Sprite = SpriteShapes.SoftRect(radius, 2f), Color = color })
            .Turned(0f, 0f, degrees);

    private void ShowTime()
    {
        // Rounds up, so a rewarded card shows 5 at first, still 1 after 4.2 seconds, and 0 only
        // when its time is up.
        _countdown.SetNumber((long)MathF.Ceiling(Duration - _elapsed));
        // The bar fills while the number falls: 3 of 5 seconds give 0.6. The last frame can carry
        // the share slightly past 1, just before Update hides the timer.
        SetShare(_progress, _elapsed / Duration);
    }
}
