namespace Veltrop.Content;

/// <summary>
/// The start board, and the tilesets made of terrain alone. None has a dead end, since the safe path may enter a
/// tileset anywhere.
/// </summary>
public static class Tilesets
{
    public static Tileset[] All(TilesetLegend legend) =>
    [
        legend.DrawStart("""
            # _ _ _ _
            _ _ _ _ _
            _ _ _ _ _
            _ _ _ _ _
            _ _ _ _ #
            """),
        legend.Draw("Spine", fromLevel: 1, """
            . . #
            . # .
            # . .
            """),
        legend.Draw("Pit", fromLevel: 1, """
            _ O O
            _ O O
            . _ _
            """),
        legend.Draw("Corridor", fromLevel: 1, """
            # _ #
            # _ #
            . _ _
            """),
        legend.Draw("Pond", fromLevel: 2, """
            ~ ~ _
            ~ _ _
            _ _ ~
            """),
        legend.Draw("Lake", fromLevel: 2, """
            _ ~ ~ ~
            _ ~ ~ ~
            _ ~ ~ ~
            . _ _ _
            """),
        legend.Draw("Alley", fromLevel: 3, """
            _ # # #
            _ _ _ _
            . # # #
            """),
        legend.Draw("Bridge", fromLevel: 3, """
            ~ ~ _ ~ ~
            ~ ~ _ ~ ~
            ~ ~ _ ~ ~
            . _ _ _ _
            """),
        legend.Draw("Causeway", fromLevel: 5, """
            O O _ _
            O _ _ O
            _ _ O O
            . _ _ _
            """),
        legend.Draw("Crumbling run", fromLevel: 6, """
            O % O
            O % O
            _ _ _
            """),
        legend.Draw("Thin ice", fromLevel: 7, """
            % % %
            % ~ %
            % % %
            """),
        legend.Draw("Rotten bridge", fromLevel: 8, """
            _ ~ ~ ~
            _ % % %
            . ~ ~ ~
            """),
        legend.Draw("Crate gate", fromLevel: 9, """
            # C C #
            _ _ _ _
            """),
        legend.Draw("Store yard", fromLevel: 11, """
            . C . .
            . . . C
            C . . .
            """),
        legend.Draw("Crossroads", fromLevel: 14, """
            ~ ~ _ ~
            ~ ~ % ~
            _ % _ %
            _ ~ % ~
            """),
    ];
}
