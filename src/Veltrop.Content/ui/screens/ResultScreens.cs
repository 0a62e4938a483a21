/*
 * Builds the windows for a lost and a won round. Both go through Result, which adds the score,
 * stands the rows and the pill in a panel at the bottom, and lays an invisible button across the
 * window. The pill is only a picture: that button takes the press, shrinks the pill and leads back
 * to the menu's state.
 */
namespace Veltrop.Content;

/// <summary>The ends of a round. They leave the middle free, where the player is to be seen.</summary>
public static class ResultScreens
{
    /// <summary>Long enough for the last hurried hops not to dismiss the result.</summary>
    private const float InputDelay = 0.5f;

    /// <summary>
    /// The hint is handed out because the menu's invitation takes it as its restart text.
    /// </summary>
    public static SceneObject Lost(out Label restartHint)
    {
        var hint = Localized("result.retry", UiStyle.ButtonText);
        restartHint = hint.Label;
        var progress = Text("Progress", "", UiStyle.BodyText).Inked(isLeading: false);
        // Kept in a variable, as the handler below has to refresh this same behaviour at each
        // opening.
        var covered = new LevelFailedLabelBehaviour();
        // The negative inset gives the text 14 + 2 * 8 = 30 units of height while its row takes
        // only 14 in the panel.
        var screen = Result("Lost", GameState.GameOver, Pill("Retry").Holding(hint.OnFace()),
            Title(Localized("result.lost", UiStyle.TitleText)),
            Row("Covered", 14f).With(covered).Holding(progress.Inset(0f, -8f).Shifted(0f, 10f)));

        // A round that was quit has no result, and must not show the line of the one before.
        screen.Require<Window>().Opened.Add(() => covered.Refresh(isWin: false));
        return screen.With(new WindowSounds { cues = [(0.3f, UiSounds.RoundLost)] }).Holding(DazedMascot.Build());
    }

    /// <summary>
    /// Unlike the lost round's pill, this one has a fixed face, so it does not follow the theme.
    /// </summary>
    public static SceneObject Won()
    {
        var next = Pill("Continue", ButtonFaces.GoPill).Holding(Localized("result.next", UiStyle.ButtonText).OnFace());
        var title = Title(Localized("result.won", UiStyle.TitleText)).With(new LevelFinishedLabelBehaviour());
        return Result("Won", GameState.StageCompleted, next, title)
            .With(new WindowSounds { cues = [(0f, BoardSounds.Finish)] })
            .Holding(SuccessBanner());
    }

    private static SceneObject Result(
        string name, GameState state, SceneObject pill, params ReadOnlySpan<SceneObject> rows)
    {
        // Pointer, Space, Enter and Escape all go through this one element, so the delay holds for
        // each of them.
        var anywhere = Element("Dismiss").AcrossWindow()
            .With(new DisableWhenWindowClosedBehaviour(), new ShowDelayed { ShowAfterSeconds = InputDelay })
            .Pressable(shrinks: pill).LeadsTo(GameState.PreGameplay).AsMainAction().AsBackKey(BackPriority.Screen);
        // The panel's pivot is its bottom edge, so more rows make it grow upwards from 40 above
        // the window's edge. The dismissing element comes last, to lie in front of the panel.
        return Screen(name, state).Holding(
            RoundScreen.Score(),
            Panel([.. rows, pill]).Pivoted(Alignment.Bottom).Pinned(Alignment.Bottom, 0f, 40f),
            anywhere);
    }

    private static SceneObject SuccessBanner()
    {
        // The text starts empty for the banner to fill. The ribbon has a CanvasGroup of its own,
        // so it can be faded while the banner's object stays active.
        var ribbon = RoundScreen.Ribbon("Success", Text("Text", "", UiStyle.TitleText));
        var banner = new SuccessStageInfoLabel
        {
            stageLocalizeString = "round.level",
            successLocalizeString = "round.success",
            success = ribbon.Add(new CanvasGroup()),
        };
        return Element("Success banner", banner).Sized(0f, 0f).Pinned(Alignment.Top, 0f, -222f).Holding(ribbon);
    }
}
