/*
 * Shows a modal panel with three choices and reports the one taken through Completed. Show builds
 * the panel from the kit's pieces; its buttons and the veil lead to Answer, which takes the panel
 * down and posts the event to the runtime. _dialog is set only while a panel is up, so it also
 * tells whether one is open.
 */
namespace Veltrop.Platform;

/// <summary>Asks the question on a plain panel. Leaving it without an answer means "later".</summary>
public sealed class LocalRateDialog(Runtime runtime, Overlays overlays) : IRateDialog
{
    private SceneObject? _dialog;

    public event Action<RateChoice>? Completed;

    /// <summary>While set, nothing is shown, and the answer is "later".</summary>
    public bool Fails { get; set; }

    public void Show(RateQuestion question)
    {
        // While a panel is up, a further question builds nothing, and the first one's texts stay.
        if (Fails)
            Answer(RateChoice.Remind);
        else
            _dialog ??= Build(overlays.Kit, question);
    }

    private SceneObject Build(OverlayKit kit, RateQuestion question)
    {
        var stars = string.Concat(Enumerable.Repeat(kit.Icons.Star, 5));
        return Overlays.ShowModal(
            "Rate dialog",
            OverlayLayer.Screen,
            kit.Veil(() => Answer(RateChoice.Remind)),
            kit.Panel(440f, 520f).Holding(
                kit.Line(stars, 52f, kit.Colors.Gold).Sized(360f, 60f).Pinned(Alignment.Top, 0f, -64f),
                kit.Line(question.Title, 34f, kit.Colors.Ink).Sized(380f, 46f).Pinned(Alignment.Top, 0f, -130f),
                kit.Paragraph(question.Message, 22f, kit.Colors.Faint)
                    .Sized(360f, 90f).Pinned(Alignment.Top, 0f, -206f),
                Choice(RateChoice.Rated, question.Rate, 214f, Key.Space, Key.Enter),
                Choice(RateChoice.Remind, question.Later, 138f, Key.Escape),
                Choice(RateChoice.Declined, question.Decline, 62f)));

        // Heights count from the panel's bottom: 214, 138 and 62 are 76 apart, which leaves 16
        // between buttons 60 high.
        SceneObject Choice(RateChoice choice, string text, float height, params Key[] keys) =>
            kit.Button($"{choice}", text, isMain: choice == RateChoice.Rated, () => Answer(choice), keys)
                .Sized(340f, 60f).Pinned(Alignment.Bottom, 0f, height);
    }

    private void Answer(RateChoice choice)
    {
        Overlays.Dismiss(ref _dialog);
        // Completed is read when the posted action runs, so a handler added just after Show is
        // still called.
        runtime.Post(() => Completed?.Invoke(choice));
    }
}
