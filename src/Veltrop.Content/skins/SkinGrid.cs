/*
 * Fills a window with a three-column grid of skins under a given header. Fill builds one cell as a
 * prefab and gives it to SkinWindowBehaviour, so the cell must not name any particular skin.
 * Within a cell, the name shows for unlocked skins and the goal for locked ones.
 */
namespace Veltrop.Content;

/// <summary>The window that shows every skin at once. A click on an unlocked one puts it on.</summary>
public static class SkinGrid
{
    private const float Gap = 10f;
    private const float Top = -124f;

    private static readonly Vector2 CellSize = new(160f, 154f);

    public static void Fill(SceneObject window, SceneObject header)
    {
        var layout = new GridLayout { Columns = 3, CellSize = CellSize, Spacing = new(Gap), FitsContent = true };
        // The width is 3 × (160 + 10) = 510, a little more than the 500 that three cells and two
        // gaps take. The height starts at 0 for the layout to fit, and the pivot at the top makes
        // it grow downwards.
        var cells = Element("Cells", layout, new SkinWindowBehaviour { skinElementPrefab = Cell() })
            .Sized(layout.Columns * (CellSize.X + Gap), 0f).Pivoted(Alignment.Top).Pinned(Alignment.Top, 0f, Top);
        window.Holding(SkinWindows.Contents().Holding(SkinWindows.Backdrop(), header, cells));
    }

    /// <summary>
    /// One button carries both the equip and the details behaviour, so each of them gets the click.
    /// </summary>
    private static SceneObject Cell() => Shape("Cell", ButtonFaces.Key).Pressable()
        .With(new EquipSkinButtonBehaviour(), new OpenDetailsWindowBehaviour())
        .Holding(
            Element("Stand").Sized(0f, 0f).Shifted(0f, 22f)
                .Holding(SkinStage.Model(scale: 80f, height: 0f, yaw: -24f).Turned(-16f, 0f, 0f)),
            SkinWindows.While(isUnlocked: true)
                .Holding(SkinWindows.SkinName(21f).Inked().Sized(144f, 28f).Pinned(Alignment.Bottom, 0f, 28f)),
            Goal(),
            Icon(Icons.Check, 32f).Flat(UiStyle.Go).Pinned(Alignment.TopRight, -21f, -21f)
                .With(new IsEquippedBehaviour { enable = true }),
            SkinWindows.NewBadge().With(new IsNotSeenBehaviour()).Pinned(Alignment.TopLeft, 26f, -10f));

    private static SceneObject Goal()
    {
        // Goal texts may be long, so they wrap within 144, which leaves 8 on either side of the
        // cell.
        var text = Text("Goal", "", UiStyle.SmallText).Inked().Sized(144f, 33f).Pinned(Alignment.Bottom, 0f, 40f);
        (text.Label.Wraps, text.Label.LineHeight) = (true, 1.05f);
        var bar = Bar("Progress", 124f, 8f, out var fill, UiStyle.Well).Pinned(Alignment.Bottom, 0f, 17f);
        return SkinWindows.While(isUnlocked: false)
            .With(new SkinDetailsWindowBehaviour { DescriptionLabel = text.Label, ProgressSlider = fill })
            .Holding(Icon(Icons.Lock, 24f).Flat(UiStyle.Muted).Pinned(Alignment.TopRight, -20f, -20f), text, bar);
    }
}
