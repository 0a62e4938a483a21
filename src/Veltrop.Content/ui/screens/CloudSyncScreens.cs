namespace Veltrop.Content;

/// <summary>The settings' cloud button and what it leads to: the choice, its confirmation, and the wait for the cloud.</summary>
public static class CloudSyncScreens
{
    private const float PatienceSeconds = 5f;

    /// <summary>Puts the button into its row, and returns the windows from back to front.</summary>
    public static SceneObject[] Build(SceneObject settingsRow)
    {
        var wait = WaitForCloud();
        var (message, ok) = (Paragraph().With(new LocalizeLabel { uppercaseMode = false }), PillButton("Confirm sync", "YES", ButtonFaces.GoPill));
        var cancel = PillButton("Cancel sync", "NO", ButtonFaces.QuietPill);
        var confirm = Dialog("Sync confirmation", "sync.sure", BackPriority.Window + 2, Emblem(Icons.Warning), message, ok, cancel);
        var confirmation = confirm.Add(new SyncConfirmationWindow
        {
            messageText = message.Require<LocalizeLabel>(),
            okButton = ok.Require<Button>(),
            waitWindow = wait.Require<Window>(),
        });
        var choice = Dialog("Sync choice", "sync.title", BackPriority.Window + 1,
            Paragraph("sync.choice"),
            IconPill("Keep local", Icons.CloudUp, "sync.local").With(new SyncWithCloudButton { isLocal = true, syncWindow = confirmation }),
            IconPill("Adopt cloud", Icons.CloudDown, "sync.cloud").With(new SyncWithCloudButton { syncWindow = confirmation }));

        // No key confirms: progress is lost by it.
        ok.Closes(confirm).Closes(choice);
        cancel.Closes(confirm);
        settingsRow.Holding(
            IconPill("Sync", Icons.Cloud, "SyncDevice").With(new SyncDeviceButton { syncWindow = choice.Require<Window>() }));
        return [choice, confirm, wait];
    }

    private static SceneObject WaitForCloud() => Dialog("Sync wait", "sync.wait", BackPriority.Window + 3,
        Emblem(Icons.CloudDown),
        Paragraph("sync.fetching"),
        Row("Slow", 20f).Holding(
            Localized("sync.slow", UiStyle.SmallText).Flat(UiStyle.Muted)
                .With(new DisableWhenWindowClosedBehaviour(), new ShowDelayed { ShowAfterSeconds = PatienceSeconds })));

    private static SceneObject Emblem(string icon) => Icon(icon, 72f).Inked(isLeading: false);

    private static SceneObject IconPill(string name, string icon, string code) =>
        Pill(name).Sized(UiStyle.PanelWidth - 2f * UiStyle.PanelPadding, UiStyle.PillHeight).Pressable().Holding(
            Icon(icon, 36f).Flat(Color.White).Pinned(Alignment.Left, 44f, UiStyle.Lip / 2f),
            Localized(code, UiStyle.BodyText).OnFace().Inset(50f, 8f).Shifted(22f, 0f));
}
