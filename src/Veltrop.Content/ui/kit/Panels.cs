namespace Veltrop.Content;

/// <summary>Windows, and what they are built on.</summary>
public static class Panels
{
    private const float FadeIn = 0.18f;

    // A window that springs open is smaller than the screen for a moment.
    private const float DimmerOverhang = 400f;

    /// <summary>A blank window that starts hidden and fades in.</summary>
    public static SceneObject Screen(string name) => Element(
        name,
        new CanvasGroup { Alpha = 0f, Interactable = false, BlocksRaycasts = false },
        new Window { openAnimation = new CanvasGroupFadeAnimation { duration = FadeIn, isIn = true } });

    /// <summary>A blank window that is open in one game state.</summary>
    public static SceneObject Screen(string name, GameState state) =>
        Screen(name).With(new GameStateWindow { openOnState = state });

    /// <summary>A blank window that springs open. It is closed, with its events, when the game starts.</summary>
    public static SceneObject Popup(string name) => Element(
        name,
        new CanvasGroup(),
        new Window { openAnimation = Spring() },
        new CloseWindowOnGameStart());

    /// <summary>
    /// A popup with a title above its rows. Its corner button, named "Close", Escape and a click outside close it.
    /// </summary>
    public static SceneObject Dialog(
        string name, string titleCode, int backPriority, params ReadOnlySpan<SceneObject> rows)
    {
        var window = Popup(name);
        var close = CloseButton().Closes(window).AsBackKey(backPriority);
        var title = Title(Localized(titleCode, UiStyle.TitleText), close);
        return window.Holding(Dimmer().Clickable().Closes(window), Panel([title, .. rows]));
    }

    /// <summary>Veils the whole window in the theme's colour, and keeps pointer and keys from it.</summary>
    public static SceneObject Dimmer(float opacity = UiStyle.DimmerOpacity) =>
        Dimmer(Color.White).Themed().With(new CanvasGroup { Alpha = opacity });

    /// <summary>The same in a fixed colour.</summary>
    public static SceneObject Dimmer(Color color) => Element("Dimmer", new Image { Color = color, TakesPointer = true })
        .AcrossWindow().Inset(-DimmerOverhang, -DimmerOverhang);

    /// <summary>A white card that is as high as its rows, which keep their own sizes.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> rows) => Element(
            "Panel",
            new Image { Sprite = ButtonFaces.Panel, TakesPointer = true },
            new ColumnLayout { Spacing = UiStyle.RowGap, Padding = new(UiStyle.PanelPadding, 36f), FitsContent = true })
        .Sized(UiStyle.PanelWidth, 0f)
        .Holding(rows);

    /// <summary>A blank row of a panel.</summary>
    public static SceneObject Row(string name, float height) =>
        Element(name).Sized(UiStyle.PanelWidth - 2f * UiStyle.PanelPadding, height);

    /// <summary>The first row of a panel, with a button in the corner if one is given.</summary>
    public static SceneObject Title(SceneObject text, SceneObject? corner = null)
    {
        var row = Row("Title", 44f).Holding(text.Inked().Inset(corner is null ? 0f : 46f, 0f).Shifted(0f, 4f));
        return corner is null ? row : row.Holding(corner.Pinned(Alignment.Right, -10f, 16f));
    }

    public static SceneObject CloseButton() => GlyphButton("Close", Icons.Close, 44f);

    private static CanvasGroupBouncyAnimation Spring() =>
        new() { fadeDuration = 0.12f, bounceDuration = 0.6f, bounceSize = 0.88f };
}
