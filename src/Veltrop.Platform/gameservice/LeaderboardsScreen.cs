/*
 * Draws the leaderboards one below the other in the body that ServiceScreen frames. Show gives
 * each board an equal part of the height, Board divides its part into a title and a fixed number
 * of ranks, and Row draws one rank with or without a score. The scores come from the profile, best
 * first, so an entry's place in the list is its rank. They are read once, when the screen is
 * built.
 */
using static Veltrop.Engine.Elements;
using static Veltrop.Platform.OverlayKit;

namespace Veltrop.Platform;

/// <summary>The player's own best entries on each leaderboard. The boards share the height, which suits two.</summary>
internal static class LeaderboardsScreen
{
    private const float TitleHeight = 46f;
    private const float Gap = 6f;

    public static SceneObject Show(OverlayKit kit, PlayerProfile profile, Action close)
    {
        var boards = kit.Content.Leaderboards;
        // Two boards get 310 each. The lower bound of 1 keeps the height finite when there are
        // none.
        var height = ServiceScreen.BodyHeight / Math.Max(boards.Count, 1);
        var body = Element("Body");
        foreach (var (index, board) in boards.Index())
            body.Holding(Board(kit, board, profile.ScoresOn(board.Id), height).AsRow(index * height, height));
        return ServiceScreen.Show(kit, kit.Icons.Podium, OverlayTexts.Leaderboards, body, close);
    }

    private static SceneObject Board(
        OverlayKit kit, LeaderboardInfo info, IReadOnlyList<ScoreEntry> scores, float height)
    {
        // With a height of 310 this is (310 - 46 - 6) / 5 = 51.6 a rank, of which the row fills
        // 45.6 and the gap the rest.
        var pitch = (height - TitleHeight - Gap) / PlayerProfile.ScoresKept;
        var board = Element(info.Id).Holding(
            kit.Line($" {info.Icon} {kit.Translate(info.Name)}", 25f, kit.Colors.Accent, Alignment.Left)
                .AsRow(0f, TitleHeight));
        if (scores.Count == 0)
        {
            // The single box ends where the last row would, at 298 of 310, so a board without
            // scores takes the same space as a full one.
            return board.Holding(Box(kit.Colors.Row, 14).AsRow(TitleHeight, pitch * PlayerProfile.ScoresKept - Gap)
                .Holding(kit.Paragraph(kit.Translate(OverlayTexts.NoScores), 21f, kit.Colors.Faint).Inset(60f, 20f)));
        }

        // Ranks without a score still get a row, with only a faint number, so the board's layout
        // does not depend on how many scores there are.
        for (var i = 0; i < PlayerProfile.ScoresKept; i++)
        {
            var row = Row(kit, rank: i + 1, i < scores.Count ? scores[i] : null);
            board.Holding(row.AsRow(TitleHeight + i * pitch, pitch - Gap));
        }

        return board;
    }

    private static SceneObject Row(OverlayKit kit, int rank, ScoreEntry? entry)
    {
        var colors = kit.Colors;
        var row = Box(rank == 1 ? Color.Lerp(colors.Paper, colors.Gold, 0.2f) : colors.Row, 14, "Row").Holding(
            kit.Badge($"{rank}", 32, rank == 1 ? colors.Gold : colors.Paper, entry is null ? colors.Faint : colors.Ink)
                .Pinned(Alignment.Left, 24f));
        // The pattern fails for a null entry, and otherwise unpacks it into the two values used
        // here.
        return entry is not var (score, reachedAt) ? row : row.Holding(
            kit.Line($"{score}", 26f, colors.Ink, Alignment.Left).Sized(220f, 36f).Pinned(Alignment.Left, 166f),
            kit.Line(ServiceScreen.DateText(reachedAt), 17f, colors.Faint, Alignment.Right)
                .Sized(130f, 36f).Pinned(Alignment.Right, -81f));
    }
}
