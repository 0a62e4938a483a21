/*
 * Draws the terrain tilesets as text maps and has the legend turn them into tiles, empty cells and
 * enemies. The start board comes first, and the rest follow by rising level; the biome sorts them
 * again, so the order here matters just between tilesets of one level. The symbol 'e' is not among
 * the terrain symbols, so the legend must have its combat symbols before All is called, or reading
 * a map throws.
 */
namespace Veltrop.Content;

/// <summary>
/// The start board, and the tilesets made of terrain and prey. None has a dead end, since the safe path may enter a
/// tileset anywhere.
/// </summary>
public static class Tilesets
{
    /// <summary>
    /// Builds new tilesets on every call. Spaces in a map are dropped, and lines of unequal length
    /// throw. The bottom line is z = 0: in Spine it puts a block at (0, 0), and the top line puts
    /// one at (2, 2). The longer side sets how often a tileset is tried, as Math.Max(1, side - 2):
    /// Bridge, 5 by 4, gets 3, and Corridor, 3 by 3, gets 1. The first level counts as well: those
    /// from 2 to 20 start with a boost of 0.45, while Crossroads and Islet, which come later, get
    /// 0.12.
    /// </summary>
    public static Tileset[] All(TilesetLegend legend) =>
    [
        legend.DrawStart("""
            # _ _ _ _
            _ _ _ _ _
            _ _ _ _ _
            _ _ _ _ _
            _ _ _ _ #
            """),
        legend.Draw("Spine", fromLevel: 1, Themes.Meadow, """
            . . #
            . # .
            # . .
            """),
        legend.Draw("Pit", fromLevel: 1, Themes.Aurora, """
            _ O O
            _ O O
            . _ _
            """),
        legend.Draw("Corridor", fromLevel: 1, Themes.Dusk, """
            # e #
            # e #
            . _ _
            """),
        legend.Draw("Pond", fromLevel: 2, Themes.Frost, """
            ~ ~ _
            ~ _ _
            _ _ ~
            """),
        legend.Draw("Lake", fromLevel: 2, Themes.Lagoon, """
            _ ~ ~ ~
            _ ~ ~ ~
            _ ~ ~ ~
            . _ _ _
            """),
        legend.Draw("Alley", fromLevel: 3, Themes.Meadow, """
            _ # # #
            _ e e e
            . # # #
            """),
        legend.Draw("Bridge", fromLevel: 4, Themes.Lagoon, """
            ~ ~ e ~ ~
            ~ ~ e ~ ~
            ~ ~ e ~ ~
            . _ _ _ _
            """),
        legend.Draw("Causeway", fromLevel: 5, Themes.Aurora, """
            O O _ _
            O _ e O
            _ e O O
            . _ _ _
            """),
        legend.Draw("Crumbling run", fromLevel: 7, Themes.Dune, """
            O % O
            O % O
            _ _ _
            """),
        legend.Draw("Thin ice", fromLevel: 7, Themes.Frost, """
            % % %
            % ~ %
            % % %
            """),
        legend.Draw("Rotten bridge", fromLevel: 8, Themes.Lagoon, """
            _ ~ ~ ~
            _ % % %
            . ~ ~ ~
            """),
        legend.Draw("Hedge maze", fromLevel: 8, Themes.Meadow, """
            _ # _ #
            _ e e _
            # _ # _
            _ _ _ _
            """),
        legend.Draw("Crate gate", fromLevel: 10, Themes.Meadow, """
            # C C #
            _ _ _ _
            """),
        legend.Draw("Store yard", fromLevel: 11, Themes.Dusk, """
            . C e .
            . e e C
            C . . .
            """),
        legend.Draw("Ice floe", fromLevel: 13, Themes.Frost, """
            ~ % e
            % e %
            % % ~
            """),
        legend.Draw("Stepping stones", fromLevel: 14, Themes.Lagoon, """
            ~ ~ e _
            ~ e % ~
            _ % ~ ~
            _ _ _ _
            """),
        legend.Draw("Chessboard", fromLevel: 16, Themes.Aurora, """
            _ O _ O
            _ e _ _
            _ O e O
            _ _ _ _
            """),
        legend.Draw("Sinkholes", fromLevel: 17, Themes.Dune, """
            O % e
            _ e %
            % _ O
            """),
        legend.Draw("Larder", fromLevel: 18, Themes.Meadow, """
            C e _
            _ e C
            _ _ _
            """),
        legend.Draw("Crossroads", fromLevel: 22, Themes.Frost, """
            ~ ~ _ ~
            ~ ~ % ~
            _ % _ %
            _ ~ % ~
            """),
        legend.Draw("Islet", fromLevel: 24, Themes.Lagoon, """
            ~ _ ~
            _ e _
            ~ _ ~
            """),
    ];
}
