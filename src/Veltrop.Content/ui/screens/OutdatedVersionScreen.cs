namespace Veltrop.Content;

/// <summary>The notice that a newer version of the game is out, above the version that is running.</summary>
public static class OutdatedVersionScreen
{
    public static SceneObject Build() => Dialog(
            "Outdated version",
            "outdated.title",
            BackPriority.Popup,
            Icon(Icons.Warning, 84f).Inked(isLeading: false),
            Paragraph("outdated.text"),
            SettingsScreen.VersionLine())
        .With(new OutdatedVersionWindowBehaviour());
}
