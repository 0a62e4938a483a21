using static Veltrop.Engine.Elements;

namespace Veltrop.Platform;

/// <summary>The pieces that every overlay is made of, in the application's font, colours and sounds.</summary>
internal sealed class OverlayKit(OverlayContent content, Action<SoundClip> play)
{
    private const float LipHeight = 5f;

    public OverlayContent Content => content;

    public OverlayColors Colors => content.Colors;

    public OverlayIcons Icons => content.Icons;

    public static SceneObject Box(Color color, int radius, string name = "Box") =>
        Element(name, new Image { Sprite = SpriteShapes.RoundedRect(radius), Color = color });

    /// <summary>A box that stands on a darker lip.</summary>
    public SceneObject Slab(string name, Color color, int radius) => Element(name).Holding(
        Box(Color.Lerp(color, Colors.Ink, 0.45f), radius).Shifted(0f, -LipHeight),
        Box(color, radius));

    /// <summary>A literal text on one line, which shrinks to fit.</summary>
    public SceneObject Line(string text, float size, Color color, Alignment align = Alignment.Center) =>
        Element("Text", new Label
        {
            Text = text,
            Font = content.Font,
            FontSize = size,
            MinFontSize = size / 2f,
            Color = color,
            Align = align,
        });

    /// <inheritdoc cref="Line"/>
    public SceneObject Paragraph(string text, float size, Color color, Alignment align = Alignment.Center)
    {
        var paragraph = Line(text, size, color, align);
        paragraph.Require<Label>().Wraps = true;
        return paragraph;
    }

    public string Translate(string code) => content.Translate(code);

    public void Play(SoundClip? clip)
    {
        if (clip is not null)
            play(clip);
    }

    public SceneObject Badge(string icon, int size, Color back, Color front) =>
        Box(back, size / 4, "Badge").Sized(size, size).Holding(Line(icon, size * 0.6f, front));

    public SceneObject Button(string name, string text, bool isMain, Action action, params Key[] keys) =>
        Pressable(Slab(name, isMain ? Colors.Accent : Colors.Row, 28), action, keys)
            .Holding(Line(text, 24f, isMain ? Colors.Paper : Colors.Ink).Inset(22f, 0f));

    /// <summary>Makes an element a button that clicks, and that shrinks while it is pressed.</summary>
    public SceneObject Pressable(SceneObject element, Action action, Key[] keys) =>
        element.With(Clicking(action), new KeyBinding { Keys = keys }, new ShrinkOnPress());

    /// <summary>Darkens the game. A tap on it leaves the overlay.</summary>
    public SceneObject Veil(Action leave) =>
        Element("Veil", new Image { Color = Colors.Ink.WithAlpha(0.72f) }, Clicking(leave)).AcrossWindow();

    /// <summary>A centred panel that pops up, and keeps the pointer from the veil.</summary>
    public SceneObject Panel(float width, float height)
    {
        var panel = Slab("Panel", Colors.Paper, 32).Sized(width, height).Scaled(0.9f);
        panel.GetInChildren<Image>()!.TakesPointer = true;
        panel.Transform.ScaleTo(1f, 0.25f).Eased(Ease.OutBack).Unscaled();
        return panel;
    }

    /// <summary>A rounded track, and the part that <see cref="SetShare"/> stretches along it.</summary>
    public static SceneObject Bar(Color track, Color fill, out AnchoredRect filled)
    {
        filled = Box(fill, 7, "Fill").Rect;
        return Box(track, 7, "Bar").Holding(filled.Owner);
    }

    public static void SetShare(AnchoredRect filled, float share)
    {
        filled.Owner.SetActive(share > 0f);
        filled.AnchorMax = new(Math.Clamp(share, 0.04f, 1f), 1f);
    }

    private Button Clicking(Action action) => new() { action = (() => Play(content.ClickSound)) + action };
}
