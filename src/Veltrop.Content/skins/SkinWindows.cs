namespace Veltrop.Content;

/// <summary>Joins the skins' windows to the menu and to each other, and makes the parts that they share.</summary>
public static class SkinWindows
{
    private const float KeySide = 60f;
    private const float KeyMargin = 56f;
    private const float HeaderMiddle = -62f;

    public static void AddTo(Scene scene, Design design)
    {
        var menuButton = design.Interface.Menu.SkinsButton;
        var menu = menuButton.RequireInParents<Window>().Owner;
        var swiper = SkinStage.Build(design);
        var (carousel, grid) = (Page("Skin carousel"), Page("Skin grid"));

        menuButton.Closes(menu).Opens(carousel)
            .Holding(NewBadge().With(new IsAnyNotSeenBehaviour()).Pinned(Alignment.Top, 0f, 2f));
        SkinCarousel.Fill(carousel, swiper, Header(
            "skins.title",
            BackKey().Closes(carousel).Opens(menu),
            CornerKey("All skins", Icons.Grid, Alignment.TopRight).Closes(carousel).Opens(grid)
                .OnKeys(Key.Up, Key.Down)));
        SkinGrid.Fill(grid, Header(
            "skins.all",
            BackKey().With(new SetAllAsSeenBehaviour()).Closes(grid).Opens(carousel).AsMainAction()));

        // The swiper must have woken before the carousel fills it.
        scene.Add(swiper.Owner);
        scene.Add(ScreenCanvas("Skin windows", UiLayers.Windows + 1)
            .Holding(carousel, grid, SkinPopup.Build(swiper, carousel)));
    }

    /// <summary>Holds what a window shows, and is switched off with it.</summary>
    public static SceneObject Contents() => Element("Contents", new DisableWhenWindowClosedBehaviour());

    /// <summary>Hides whatever lies beneath, in the theme's colour.</summary>
    public static SceneObject Backdrop() => Dimmer(Color.White).Themed();

    public static SceneObject NewBadge() => Shape("New", SpriteShapes.RoundedRect(13f), UiStyle.Gold).Sized(68f, 26f)
        .Holding(Localized("skins.new", UiStyle.SmallText).Flat(UiStyle.Night).Inset(6f, 1f));

    public static SceneObject SkinName(float size) => Text("Name", "", size).With(new SkinNameBehaviour());

    /// <summary>An element that is there only while its skin is unlocked, or only while it is locked.</summary>
    public static SceneObject While(bool isUnlocked) =>
        Element(isUnlocked ? "Unlocked" : "Locked", new IsUnlockedUiBehaviour { shouldBeEnabled = isUnlocked });

    // A page takes the place of the menu and of the world, so there is nothing to fade in from.
    private static SceneObject Page(string name) => Element(
        name,
        new CanvasGroup(),
        new Window(),
        new CloseWindowOnGameStart(),
        new VisibleTopBarWindowBehaviour(),
        new DisableMainCameraWhileWindowIsOpened());

    private static SceneObject Header(string titleCode, params ReadOnlySpan<SceneObject> keys)
    {
        var track = SpriteShapes.RoundedRect(6f);
        var fill = new Image { Sprite = track, Color = UiStyle.Gold, Fill = FillMode.Horizontal };
        return Element("Header").Holding(keys).Holding(
            Localized(titleCode, 44f).Sized(330f, 54f).Pinned(Alignment.Top, 0f, HeaderMiddle + 12f),
            Shape("Collection", track, UiStyle.Shade).Sized(220f, 12f).Pinned(Alignment.Top, 0f, HeaderMiddle - 28f)
                .Holding(Element("Fill", fill, new SkinsProgressBehaviour())));
    }

    private static SceneObject BackKey() =>
        CornerKey("Back", Icons.Back, Alignment.TopLeft).AsBackKey(BackPriority.Window);

    private static SceneObject CornerKey(string name, string icon, Alignment corner) =>
        IconButton(name, icon, KeySide)
            .Pinned(corner, corner == Alignment.TopLeft ? KeyMargin : -KeyMargin, HeaderMiddle);
}
