/*
 * Shows a note for each announced achievement, one at a time. Announce queues the entry and calls
 * ShowNext only if no note is up; after that, the end of each note's motion calls ShowNext for the
 * one behind it. The _shown field also marks that this chain is running, so it has to be null
 * again once the queue is empty, or later notes would wait for ever.
 */
namespace Veltrop.Platform;

/// <summary>Slides a note in from the top for each new achievement, one after another. It takes no input.</summary>
internal sealed class AchievementToasts(Overlays overlays)
{
    private const float SlideSeconds = 0.3f;
    private const float StaySeconds = 2f;

    // The height of the note's middle above the top edge of the window.
    private const float HiddenHeight = 50f;
    /// <summary>
    /// The note is 72 high: at 50 its lower edge is 14 above the window, out of sight, and at -54
    /// its upper edge is 18 below the window's top.
    /// </summary>
    private const float ShownHeight = -54f;

    private readonly Queue<AchievementInfo> _waiting = new();
    private SceneObject? _shown;

    public void Announce(string achievementId)
    {
        // An id that the content does not list is dropped here, as there is nothing to draw for
        // it.
        if (overlays.Content.Achievements.FirstOrDefault(info => info.Id == achievementId) is not { } achievement)
            return;

        _waiting.Enqueue(achievement);
        if (_shown is null)
            ShowNext();
    }

    private void ShowNext()
    {
        Overlays.Dismiss(ref _shown);
        if (!_waiting.TryDequeue(out var achievement))
            return;

        var kit = overlays.Kit;
        var note = kit.Slab("Note", kit.Colors.Paper, 22).Sized(360f, 72f).Pinned(Alignment.Top, 0f, HiddenHeight);
        note.Holding(
            kit.Badge(achievement.Icon, 52, kit.Colors.Gold, kit.Colors.Ink).Pinned(Alignment.Left, 37f),
            kit.Line(kit.Translate(OverlayTexts.AchievementUnlocked), 17f, kit.Colors.Faint, Alignment.Left)
                .Sized(268f, 20f).Pinned(Alignment.Left, 210f, 15f),
            kit.Line(kit.Translate(achievement.Name), 24f, kit.Colors.Ink, Alignment.Left)
                .Sized(268f, 30f).Pinned(Alignment.Left, 210f, -10f));
        _shown = Overlays.Show("Achievement", OverlayLayer.Toast, note);
        kit.Play(kit.Content.AchievementSound);
        // In, wait and out take 0.3 + 2 + 0.3 seconds, and only then does the next note start.
        Slide(note.Rect, ShownHeight).Eased(Ease.OutBack)
            .WhenDone(() => Slide(note.Rect, HiddenHeight).Eased(Ease.InQuad).Delayed(StaySeconds).WhenDone(ShowNext));
    }

    private static ValueMotion<float> Slide(AnchoredRect note, float height) =>
        Tweens.Of(note, () => note.Offset.Y, y => note.Offset = new(0f, y), height, SlideSeconds).Unscaled();
}
