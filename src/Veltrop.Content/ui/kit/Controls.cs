namespace Veltrop.Content;

/// <summary>Shapes, buttons, switches and bars, and the calls that wire a button up.</summary>
public static class Controls
{
    private const float SwitchWidth = 84f;
    private const float SwitchHeight = 46f;
    private const float TickReach = (SwitchWidth - SwitchHeight) / 2f;

    public static SceneObject Shape(string name, Sprite? sprite, Color? color = null) =>
        Element(name, new Image { Sprite = sprite, Color = color ?? Color.White });

    public static SceneObject Box(string name, float width, float height, float radius, Color color) =>
        Shape(name, SpriteShapes.RoundedRect(radius), color).Sized(width, height);

    public static SceneObject Disc(string name, float diameter, Color? color = null) =>
        Shape(name, SpriteShapes.Circle(diameter), color).Sized(diameter, diameter);

    /// <summary>A button with a localized text. Without a face, it takes the theme's leading colour.</summary>
    /// <seealso cref="ButtonFaces"/>
    public static SceneObject PillButton(string name, string code, Sprite? face = null) =>
        Pill(name, face).Holding(Localized(code, UiStyle.ButtonText).OnFace()).Pressable();

    /// <summary>The blank of a <see cref="PillButton"/>.</summary>
    public static SceneObject Pill(string name, Sprite? face = null)
    {
        var pill = Shape(name, face ?? ButtonFaces.Pill).Sized(UiStyle.PillWidth, UiStyle.PillHeight);
        return face is null ? pill.Themed() : pill;
    }

    /// <summary>A white key with an icon.</summary>
    public static SceneObject IconButton(string name, string icon, float side = UiStyle.IconButtonSide) =>
        Shape(name, ButtonFaces.Key).Sized(side, side + UiStyle.Lip).Pressable()
            .Holding(Icon(icon, side * 0.56f).Inked(isLeading: false).Shifted(0f, UiStyle.Lip / 2f));

    /// <summary>A bare icon to press, for use on a panel.</summary>
    public static SceneObject GlyphButton(string name, string icon, float size) =>
        Element(name).Sized(UiStyle.SmallButtonSide, UiStyle.SmallButtonSide).Pressable()
            .Holding(Icon(icon, size).Inked(isLeading: false));

    public static SceneObject Switch<T>(string name) where T : CustomToogle, new()
    {
        var track = SpriteShapes.RoundedRect(SwitchHeight / 2f);
        var on = Shape("On", track, UiStyle.Go);
        var off = Shape("Off", track, Color.Lerp(UiStyle.Well, UiStyle.Muted, 0.45f));
        var tick = Disc("Tick", SwitchHeight - 10f);
        var toggle = new T
        {
            OnBackground = on.Require<Image>(),
            OffBackground = off.Require<Image>(),
            Tick = tick.Transform,
            OnPosition = TickReach,
            OffPosition = -TickReach,
        };
        return Element(name, toggle).Sized(SwitchWidth, SwitchHeight).Holding(on, off, tick)
            .Pressable(UiSounds.Toggle).OnClick(toggle.ChangeState);
    }

    /// <summary>A track with a fill in the player's colour.</summary>
    public static SceneObject Bar(string name, float width, float height, out Image fill, Color? track = null)
    {
        var pill = SpriteShapes.RoundedRect(height / 2f);
        fill = new() { Sprite = pill, Fill = FillMode.Horizontal, FillAmount = 0f };
        return Shape(name, pill, track ?? UiStyle.Shade).Sized(width, height)
            .Holding(Element("Fill", fill, new ColoredPlayerUiImageBehaviour { isLight = true }));
    }

    extension(SceneObject self)
    {
        /// <summary>Gives an image one of the theme's two interface colours.</summary>
        public SceneObject Themed(bool isLeading = true) =>
            self.With(new ColoredUiImageBehaviour { IsLeadingColor = isLeading });

        /// <summary>Fits a text to the face of the pill that holds it.</summary>
        public SceneObject OnFace() => self.Flat(Color.White).Inset(22f, 8f).Shifted(0f, UiStyle.Lip / 2f);

        /// <summary>Makes an element a button that clicks, and that shrinks while it is pressed.</summary>
        public SceneObject Pressable(SoundClip? sound = null, SceneObject? shrinks = null) =>
            self.Clickable(sound).With(new ButtonTween { Target = shrinks?.Transform, scale = 0.93f });

        /// <summary>Makes an element a button that clicks, whether the pointer or the back key presses it.</summary>
        public SceneObject Clickable(SoundClip? sound = null)
        {
            var click = new UIButtonSound { clip = sound ?? UiSounds.Click };
            return self.With(click, new Button { submitted = click.PlaySound });
        }

        public SceneObject OnClick(Action action)
        {
            self.Require<Button>().action += action;
            return self;
        }

        public SceneObject Opens(SceneObject window) =>
            self.With(new OpenWindowButton { window = window.Require<Window>() });

        public SceneObject Closes(SceneObject window) =>
            self.With(new CloseWindowButton { window = window.Require<Window>() });

        public SceneObject LeadsTo(GameState state) => self.With(new GameStateButton { destinationState = state });

        public SceneObject OnKeys(params Key[] keys) => self.With(new KeyBinding { Keys = keys });

        /// <summary>Lets Space and Enter press the button.</summary>
        public SceneObject AsMainAction() => self.OnKeys(Key.Space, Key.Enter);

        /// <summary>Lets Escape press the button.</summary>
        /// <seealso cref="BackPriority"/>
        public SceneObject AsBackKey(int priority) => self.With(new HardwareButton { Priority = priority });
    }
}
