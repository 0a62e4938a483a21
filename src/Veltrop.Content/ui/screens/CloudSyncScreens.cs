namespace Veltrop.Content;

/// <summary>
/// The settings' cloud button and what it leads to: the choice, its confirmation, and the wait for the cloud.
/// </summary>
public static class CloudSyncScreens
{
    private const float PatienceSeconds = 5f;

    /// <summary>Puts the button into its row, and returns the windows from back to front.</summary>
    public static SceneObject[] Build(SceneObject settingsRow)
    {
        var wait = WaitForCloud();
        var confirmation = Confirmation(wait);
        var choice = Choice(confirmation.Require<SyncConfirmationWindow>());
        settingsRow.Holding(IconPill("Sync", Icons.Cloud, "SyncDevice", ButtonFaces.QuietPill)
            .With(new SyncDeviceButton { syncWindow = choice.Require<Window>() }));
        return [choice, confirmation, wait];
    }

    private static SceneObject Choice(SyncConfirmationWindow confirmation)
    {
        // Neither choice is the one to confirm, so each takes only the keys of its place.
        var local = IconPill("Keep local", Icons.CloudUp, "sync.local").OnKeys(DialogueKeys.First);
        var cloud = IconPill("Adopt cloud", Icons.CloudDown, "sync.cloud").OnKeys(DialogueKeys.Last);
        var window = Step("Sync choice", "sync.title", Icons.Cloud, Paragraph("sync.choice"), local, cloud);
        local.Closes(window).With(new SyncWithCloudButton { isLocal = true, syncWindow = confirmation });
        cloud.Closes(window).With(new SyncWithCloudButton { isLocal = false, syncWindow = confirmation });
        return window;
    }

    // The choice was made a step before, so the keys that confirm say yes here.
    private static SceneObject Confirmation(SceneObject wait)
    {
        var message = Paragraph().With(new LocalizeLabel { uppercaseMode = false });
        var yes = PillButton("Confirm sync", "YES", ButtonFaces.GoPill)
            .OnKeys([.. DialogueKeys.First, .. DialogueKeys.Confirm]);
        var no = PillButton("Cancel sync", "NO", ButtonFaces.QuietPill).OnKeys(DialogueKeys.Last);
        var window = Step("Sync confirmation", "sync.sure", Icons.Warning, message, yes, no);
        yes.Closes(window);
        no.Closes(window);
        return window.With(new SyncConfirmationWindow
        {
            messageText = message.Require<LocalizeLabel>(),
            okButton = yes.Require<Button>(),
            waitWindow = wait.Require<Window>(),
        });
    }

    private static SceneObject WaitForCloud() => Step("Sync wait", "sync.wait", Icons.CloudDown,
        Paragraph("sync.fetching"),
        Row("Slow", 20f).Holding(
            Localized("sync.slow", UiStyle.SmallText).Flat(UiStyle.Muted)
                .With(new DisableWhenWindowClosedBehaviour(), new ShowDelayed { ShowAfterSeconds = PatienceSeconds })));

    // The settings stay open beneath, and would show round a smaller panel.
    private static SceneObject Step(string name, string titleCode, string emblem, params ReadOnlySpan<SceneObject> rows)
    {
        var icon = Icon(emblem, 84f).Inked(isLeading: false);
        var window = Dialog(name, titleCode, BackPriority.Window + 1, [icon, .. rows]);
        window.Transform.Children[0].Owner.Require<CanvasGroup>().Alpha = 1f;
        return window;
    }

    private static SceneObject IconPill(string name, string icon, string code, Sprite? face = null) =>
        Pill(name, face).Sized(UiStyle.PanelWidth - 2f * UiStyle.PanelPadding, UiStyle.PillHeight).Pressable().Holding(
            Icon(icon, 36f).Flat(Color.White).Pinned(Alignment.Left, 40f, UiStyle.Lip / 2f),
            Localized(code, UiStyle.BodyText).OnFace().Inset(50f, 8f).Shifted(24f, 0f));
}
