/*
 * Draws the tutorial's cards, cube, enemy and tiles from tinted boxes, icons and texts.
 * TutorialScreens calls Of for each picture, but puts the spoken lesson together itself from Card,
 * Collapse and Onward. Cube, Brute, Eye and KeyCap come back unplaced, and their callers shift,
 * turn or pin them. Each call builds new objects, so nothing is shared between cards.
 */
namespace Veltrop.Content;

/// <summary>What the tutorial shows. Its cards keep to the top, so that the player's cube stays in view.</summary>
internal static class TutorialPictures
{
    private const float CubeSide = 64f;

    /// <summary>
    /// The last arm takes whatever is not Buttons, so a new Picture would show the enemies until it
    /// gets an arm of its own.
    /// </summary>
    public static SceneObject Of(Lessons.Picture picture) => picture switch
    {
        Lessons.Picture.Buttons => Element("Buttons").Holding(
            Card("tutorial.hop.title", Paragraph("tutorial.hop"), Row("Footer", 20f).Holding(Onward())),
            HopHint(isLeft: true),
            HopHint(isLeft: false)),
        _ => Element("Enemies").Holding(Card(
            "tutorial.enemies.title",
            Example(Cube(), Icons.Check, UiStyle.Go, "tutorial.friend"),
            Example(Brute(), Icons.Close, UiStyle.Danger, "tutorial.foe"),
            Row("Footer", 20f).Holding(Onward()))),
    };

    /// <summary>
    /// Pivot and anchor are both at the top, so a card with more rows grows downwards and its upper
    /// edge stays put.
    /// </summary>
    public static SceneObject Card(string titleCode, params ReadOnlySpan<SceneObject> rows) =>
        Panel([Title(Localized(titleCode, UiStyle.TitleText)), .. rows])
            .Pivoted(Alignment.Top).Pinned(Alignment.Top, 0f, -96f);

    public static SceneObject Onward() => Localized("tutorial.onward", UiStyle.SmallText).Flat(UiStyle.Muted);

    /// <summary>The cube in mid-hop, with the tiles behind it tumbling away.</summary>
    public static SceneObject Collapse()
    {
        var row = Row("Collapse", 130f);
        for (var place = -2; place <= 3; place++)
        {
            // Tiles from place 0 on stand level. Behind them fall is 1 and then 2, so the last
            // tile sinks by 9 * 4 = 36, turns by 32 degrees and is blended 0.85 of the way to the
            // well's colour.
            var fall = Math.Max(-place, 0);
            var color = Color.Lerp(UiStyle.Muted, UiStyle.Well, 0.45f + 0.2f * fall);
            // Taking off 29, half the spacing of 58, centres the six tiles: they run from -145 to
            // 145.
            row.Holding(Box("Tile", 52f, 30f, 8f, color)
                .Shifted(58f * place - 29f, -18f - 9f * fall * fall).Turned(0f, 0f, 16f * fall));
        }

        // At 58 the cube hangs midway between the tiles at 29 and 87.
        return row.Holding(Cube().Shifted(58f, 38f).Turned(0f, 0f, -12f).Scaled(0.8f));
    }

    /// <summary>A lit copy of a hop button, with a hand that taps it and its keys above it.</summary>
    private static SceneObject HopHint(bool isLeft)
    {
        // Mirrors the key caps: the letter goes to the inner side and the arrow to the outer,
        // turned by 90 degrees one way or the other.
        var side = isLeft ? -1f : 1f;
        var hand = Icon(Icons.Tap, 76f).Outlined();
        var wrist = Element("Hand").Sized(0f, 0f).Shifted(46f, -30f).Holding(hand);
        // The four times add up to 1.2 seconds, and the right hand starts 0.6 later, half of that,
        // so the two hands take turns.
        var tapping = new ThumbTapAnimationBehaviour
        {
            parent = wrist.Transform,
            thumb = hand.Transform,
            moveVector = new(28f, -20f, 0f),
            rotationVector = new(0f, 0f, 12f),
            scaleVector = new(0.85f),
            moveDownTime = 0.15f,
            downTime = 0.1f,
            moveUpTime = 0.25f,
            upTime = 0.7f,
            startDelay = isLeft ? 0f : 0.6f,
            ease = Ease.InOutQuad,
        };
        var disc = RoundScreen.HopArrow(isLeft, Color.White, out var arrow);
        arrow.Inked();
        return disc.With(tapping).Holding(
            KeyCap(Text("Letter", isLeft ? "A" : "D", UiStyle.ButtonText)).Shifted(-side * 30f, 104f),
            KeyCap(Icon(Icons.Arrow, 28f).Turned(0f, 0f, -side * 90f)).Shifted(side * 30f, 104f),
            wrist);
    }

    /// <summary>
    /// The cap is taller by the lip at its bottom, so the legend moves up by half a lip to sit in
    /// the middle of the face.
    /// </summary>
    private static SceneObject KeyCap(SceneObject legend) =>
        Shape("Key", ButtonFaces.Key).Sized(50f, 50f + UiStyle.Lip)
            .Holding(legend.Inked().Shifted(0f, UiStyle.Lip / 2f));

    private static SceneObject Example(SceneObject enemy, string mark, Color markColor, string code)
    {
        var text = Localized(code, UiStyle.BodyText).Inked().Aligned(Alignment.Left).Sized(240f, 96f);
        text.Label.Wraps = true;
        text.Require<LocalizeLabel>().uppercaseMode = false;
        // The mark is pinned 32 units to the right of the enemy, half of CubeSide, so the two
        // offsets and that size go together.
        return Row("Example", 112f)
            .With(new Image { Sprite = SpriteShapes.RoundedRect(20f), Color = UiStyle.Well }).Holding(
            enemy.Pinned(Alignment.Left, 58f, -2f),
            Disc("Mark", 34f).Pinned(Alignment.Left, 90f, -30f).Holding(Icon(mark, 24f).Flat(markColor)),
            text.Pinned(Alignment.Right, -132f));
    }

    private static SceneObject Cube() => Box("Cube", CubeSide, CubeSide, 14f, Color.White)
        .With(new ColoredPlayerUiImageBehaviour { isLight = true })
        .Holding(Eye().Shifted(-12f, 4f), Eye().Shifted(12f, 4f));

    private static SceneObject Eye() => Box("Eye", 9f, 16f, 4f, UiStyle.Night.WithAlpha(0.75f));

    /// <summary>
    /// The spikes come before the body, which covers their lower halves.
    /// </summary>
    private static SceneObject Brute() => Element("Brute").Sized(CubeSide, CubeSide).Holding(
        Spike(-18f), Spike(0f), Spike(18f),
        Box("Body", CubeSide, CubeSide, 14f, UiStyle.Danger).Holding(Scowl(-1f), Scowl(1f)));

    /// <summary>
    /// The box is turned inside a scaled parent, so the stretch acts on the finished diamond and
    /// makes a tall point. Scaling the box itself would only lengthen its sides.
    /// </summary>
    private static SceneObject Spike(float x) =>
        Element("Spike").Sized(0f, 0f).Shifted(x, CubeSide / 2f - 2f).Scaled(0.8f, 1.5f, 1f)
            .Holding(Box("Point", 18f, 18f, 2f, Color.Lerp(UiStyle.Danger, UiStyle.Night, 0.45f)).Turned(0f, 0f, 45f));

    private static SceneObject Scowl(float side) => Element("Scowl").Shifted(side * 13f, 0f).Holding(
        Box("Eye", 9f, 11f, 4f, Color.White).Shifted(0f, -3f),
        Box("Brow", 20f, 5f, 2f, Color.White).Shifted(0f, 9f).Turned(0f, 0f, side * 24f));
}
