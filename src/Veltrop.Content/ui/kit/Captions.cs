namespace Veltrop.Content;

/// <summary>Texts and icons. They are white and cast a shadow, as against the sky, until they are inked.</summary>
public static class Captions
{
    private const float SmallestShare = 0.55f;

    /// <summary>One line, which shrinks where its rectangle is too small.</summary>
    public static SceneObject Text(string name, string text, float size) => Element(name, new Label
    {
        Font = Fonts.Text,
        Text = text,
        FontSize = size,
        MinFontSize = size * SmallestShare,
        ShadowColor = UiStyle.Shade,
        ShadowOffset = new(0f, -MathF.Ceiling(size / 18f)),
    });

    /// <summary>One line in capitals, in the current language.</summary>
    public static SceneObject Localized(string code, float size) =>
        Text(code, "", size).With(new LocalizeLabel { LocalizeCode = code });

    /// <summary>Running text for a panel, as high as it needs to be. Without a code, a behaviour fills it.</summary>
    public static SceneObject Paragraph(string code = "")
    {
        var label = new Label { Font = Fonts.Text, FontSize = UiStyle.BodyText, Wraps = true, FitsHeight = true };
        var paragraph = Element(code.Length > 0 ? code : "Paragraph", label, new ColoredUiTextBehaviour())
            .Sized(UiStyle.PanelWidth - 2f * UiStyle.PanelPadding, UiStyle.BodyText);
        if (code.Length > 0)
            paragraph.Add(new LocalizeLabel { LocalizeCode = code, uppercaseMode = false });
        return paragraph;
    }

    /// <summary>One of the <see cref="Icons"/>.</summary>
    public static SceneObject Icon(string icon, float size) =>
        Element("Icon", new Label { Font = Fonts.Icon, Text = icon, FontSize = size }).Sized(size, size);

    extension(SceneObject self)
    {
        public Label Label => self.Require<Label>();

        /// <summary>Gives a text on white one of the theme's two interface colours.</summary>
        public SceneObject Inked(bool isLeading = true) =>
            self.Flat(Color.White).With(new ColoredUiTextBehaviour { IsLeadingColor = isLeading });

        /// <summary>Gives a text a fixed colour and no shadow.</summary>
        public SceneObject Flat(Color color)
        {
            (self.Label.Color, self.Label.ShadowColor) = (color, Color.Clear);
            return self;
        }

        /// <summary>Rims a text, so that it can be read in front of the board.</summary>
        public SceneObject Outlined(Color? color = null)
        {
            (self.Label.OutlineColor, self.Label.OutlineWidth) = (color ?? UiStyle.Night, 3f);
            return self;
        }

        /// <summary>Keeps a line as wide as its text, for a row to centre it with its neighbours.</summary>
        public SceneObject Snug()
        {
            self.Label.FitsWidth = true;
            return self.Sized(0f, self.Label.FontSize);
        }

        public SceneObject Aligned(Alignment align)
        {
            self.Label.Align = align;
            return self;
        }
    }
}
