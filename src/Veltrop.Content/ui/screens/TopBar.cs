/*
 * Builds the level strip from two badges and a progress bar between them. The number labels start
 * empty; LevelLabelBehaviour receives both of them and the bar's fill, so it is attached once
 * those parts exist.
 */
namespace Veltrop.Content;

/// <summary>The strip at the top: this level, the next one, and the way between them.</summary>
public static class TopBar
{
    /// <summary>
    /// The bar is 246 - 54 + 16 = 208 long, so changing either size changes its length too.
    /// </summary>
    private const float Width = 246f;
    private const float Badge = 54f;

    public static SceneObject Build()
    {
        var current = Number("Level").Flat(UiStyle.Night.WithAlpha(0.8f));
        var next = Number("Next level").Inked();
        return Element("Top bar", new CanvasGroup()).Sized(Width, Badge)
            .Pinned(Alignment.Top, 0f, -UiStyle.TopBarMiddle)
            .Holding(
                Bar("Progress", Width - Badge + 16f, 18f, out var fill),
                Disc("From", Badge).With(new ColoredPlayerUiImageBehaviour { isLight = true })
                    .Pinned(Alignment.Left).Holding(current),
                Disc("To", Badge).Pinned(Alignment.Right).Holding(next))
            .With(new LevelLabelBehaviour { CurrentLabel = current.Label, NextLabel = next.Label, ProgressBar = fill });
    }

    private static SceneObject Number(string name) => Text(name, "", UiStyle.BodyText).Inset(6f, 6f);
}
