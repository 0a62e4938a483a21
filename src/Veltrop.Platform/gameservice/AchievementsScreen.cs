/*
 * Builds the achievements screen from the content's list and the player's profile. Show lays out a
 * summary bar, a clipped list of rows and a scroll thumb, then hands them to ServiceScreen for the
 * frame and the close button. What is earned is read once, while the screen is built, so an
 * achievement completed later shows only when it is opened again. The scroll view ties the rest
 * together: the arrow keys set its position, and the thumb follows its Scrolled event.
 */
using static Veltrop.Engine.Elements;
using static Veltrop.Platform.OverlayKit;

namespace Veltrop.Platform;

/// <summary>Every achievement in a scrolling list, the earned ones first.</summary>
internal static class AchievementsScreen
{
    private const float SummaryHeight = 44f;
    private const float RowHeight = 82f;
    /// <summary>
    /// From the top of one row to the top of the next: a row of 82 and a gap of 8.
    /// </summary>
    private const float RowPitch = 90f;
    private const float ListHeight = ServiceScreen.BodyHeight - SummaryHeight;

    public static SceneObject Show(OverlayKit kit, PlayerProfile profile, Action close)
    {
        var all = kit.Content.Achievements;
        var list = Element("List").Sized(ServiceScreen.BodyWidth, all.Count * RowPitch)
            .Pinned(Alignment.Top).Pivoted(Alignment.Top);
        // True sorts above false, and the sort is stable, so the earned and the unearned each keep
        // the content's order. The index is taken after sorting, as it sets the row's depth: the
        // third row starts at 180.
        foreach (var (index, achievement) in all.OrderByDescending(IsEarned).Index())
            list.Holding(Row(kit, achievement, IsEarned(achievement)).AsRow(index * RowPitch, RowHeight));

        var scroll = new ScrollView { content = list.Rect };
        var body = Element("Body").Holding(
            Summary(kit, all.Count(IsEarned), all.Count).AsRow(0f, 28f),
            Element("Viewport", new Clipper(), scroll).AsRow(SummaryHeight, ListHeight).Holding(list),
            Thumb(kit, scroll));
        var screen = ServiceScreen.Show(kit, kit.Icons.Trophy, OverlayTexts.Achievements, body, close);
        screen.Require<InputCapture>().Received += input =>
        {
            // One press moves the list by exactly one row.
            if (input is { Kind: InputKind.KeyDown, Key: Key.Up or Key.Down })
                scroll.Position += input.Key == Key.Down ? RowPitch : -RowPitch;
        };
        return screen;

        bool IsEarned(AchievementInfo achievement) => profile.Achievements.ContainsKey(achievement.Id);
    }

    private static SceneObject Summary(OverlayKit kit, int earned, int total)
    {
        var bar = Bar(kit.Colors.Row, kit.Colors.Gold, out var filled).Sized(340f, 14f).Pinned(Alignment.Left, 174f);
        // Without achievements this divides 0 by 1 instead of 0 by 0, which would give NaN as the
        // share; 3 of 12 give 0.25.
        SetShare(filled, (float)earned / Math.Max(total, 1));
        return Element("Summary").Holding(
            bar,
            kit.Line($"{earned} / {total}", 22f, kit.Colors.Ink, Alignment.Right)
                .Sized(84f, 28f).Pinned(Alignment.Right, -46f));
    }

    private static SceneObject Row(OverlayKit kit, AchievementInfo achievement, bool isEarned)
    {
        var colors = kit.Colors;
        var back = isEarned ? Color.Lerp(colors.Paper, colors.Gold, 0.2f) : colors.Row;
        var mark = isEarned
            ? kit.Line(kit.Icons.Check, 26f, colors.Accent)
            : kit.Line(kit.Icons.Lock, 26f, colors.Faint.WithAlpha(0.5f));
        return Box(back, 18, achievement.Id).Holding(
            kit.Badge(achievement.Icon, 58, isEarned ? colors.Gold : colors.Paper, isEarned ? colors.Ink : colors.Faint)
                .Pinned(Alignment.Left, 41f),
            kit.Line(kit.Translate(achievement.Name), 22f, isEarned ? colors.Ink : colors.Faint, Alignment.Left)
                .Sized(304f, 28f).Pinned(Alignment.Left, 236f, 15f),
            kit.Paragraph(kit.Translate(achievement.Description), 18f, colors.Faint, Alignment.Left)
                .Sized(304f, 36f).Pinned(Alignment.Left, 236f, -16f),
            mark.Sized(36f, 36f).Pinned(Alignment.Right, -30f));
    }

    private static SceneObject Thumb(OverlayKit kit, ScrollView scroll)
    {
        // The share of the list that fits in the view, at most 1. Ten rows are 900 high, so 576 /
        // 900 = 0.64 and the thumb is 369 high; six rows are 540 high and give 1, which hides it.
        var scale = ListHeight / MathF.Max(scroll.content.Size.Y, ListHeight);
        var thumb = Box(kit.Colors.Faint.WithAlpha(0.4f), 3, "Thumb").Sized(6f, ListHeight * scale)
            .Pinned(Alignment.TopRight, 12f, -SummaryHeight).Pivoted(Alignment.Top);
        thumb.SetActive(scale < 1f);
        // The same scale turns scrolled distance into thumb travel. Ten rows scroll by 900 - 576 =
        // 324, which moves the thumb by 207, so its foot meets the foot of the view.
        scroll.Scrolled += () =>
            thumb.Rect.Offset = thumb.Rect.Offset with { Y = -SummaryHeight - scroll.Position * scale };
        return thumb;
    }
}
