/*
 * Builds the settings dialog as a column of rows: two switches, the language, the cloud sync and
 * the version. Setting and Languages both start from Well, which gives them the same card and
 * icon. The constructor puts the rows together into Window, while SyncRow stays empty and is
 * exposed for other code to fill.
 */
namespace Veltrop.Content;

/// <summary>The settings: sound, language and cloud sync.</summary>
public sealed class SettingsScreen
{
    private const float RowHeight = 66f;

    /// <summary>
    /// SyncRow can be passed here because property initialisers run before the constructor's body.
    /// </summary>
    public SettingsScreen() => Window = Dialog("Settings", "settings.title", BackPriority.Window,
        Setting(Icons.Music, "settings.music", Switch<MusicToggle>("Music")),
        Setting(Icons.Speaker, "settings.effects", Switch<SFXToggle>("Effects")),
        Languages(),
        SyncRow,
        VersionLine());

    public SceneObject Window { get; }

    /// <summary>The version that is running, in small print at the foot of a panel.</summary>
    public static SceneObject VersionLine() => Row("Footer", 14f).Holding(
        Text("Version", "", UiStyle.SmallText).Flat(UiStyle.Muted).With(new VersionLabel()).Inset(0f, -4f));

    /// <summary>An empty row for the cloud sync's button.</summary>
    public SceneObject SyncRow { get; } = Row("Cloud sync", UiStyle.PillHeight);

    private static SceneObject Well(string icon) =>
        Row("Setting", RowHeight).With(new Image { Sprite = SpriteShapes.RoundedRect(20f), Color = UiStyle.Well })
            .Holding(Icon(icon, 32f).Inked(isLeading: false).Pinned(Alignment.Left, 34f));

    private static SceneObject Setting(string icon, string code, SceneObject control) => Well(icon).Holding(
        Localized(code, UiStyle.BodyText).Inked().Aligned(Alignment.Left)
            .Sized(210f, RowHeight).Pinned(Alignment.Left, 170f),
        control.Pinned(Alignment.Right, -54f));

    private static SceneObject Languages()
    {
        var previous = GlyphButton("Previous language", Icons.Back, 34f).OnKeys(Key.Left).Pinned(Alignment.Left, 86f);
        var next = GlyphButton("Next language", Icons.Forward, 34f).OnKeys(Key.Right).Pinned(Alignment.Right, -32f);
        // The arrows sit 86 from the left edge and 32 from the right, so the middle between them
        // is (86 - 32) / 2 = 27 right of the row's centre.
        var name = Text("Language", "", UiStyle.BodyText).Inked().Sized(200f, RowHeight).Shifted(27f, 0f);
        // The list works on the Button components that the two glyph buttons already carry.
        return Well(Icons.Globe).Holding(previous, name, next).With(new LanguagesCycleList
        {
            PrevButton = previous.Require<Button>(),
            NextButton = next.Require<Button>(),
            ElementLabel = name.Label,
            Looping = true,
        });
    }
}
