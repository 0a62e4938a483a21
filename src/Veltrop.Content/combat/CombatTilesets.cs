/*
 * Gives a character to each enemy and trap, then draws small boards as text with those characters.
 * WithCombat takes the legend built so far and returns it with the combat entries, and All turns
 * that legend into tilesets, each with a first level and a theme. The legend handed to All must
 * therefore have been through WithCombat, and must also know '_', which is not bound here. The
 * tiles and enemies come from the TrapKinds and EnemyKinds passed in, so a change to a patrol's
 * length, a saw's run or a fire's reach there has to be matched in the drawings.
 */
namespace Veltrop.Content;

/// <summary>The tilesets with enemies and traps. Like all others, none has a dead end.</summary>
public static class CombatTilesets
{
    /// <summary>
    /// Walkers start at the far end of their beat, since the board beyond them does not exist yet when they appear.
    /// </summary>
    public static TilesetLegend WithCombat(this TilesetLegend legend, EnemyKinds enemies, TrapKinds traps) => legend
        .WithEmpty(':', traps.Beat)
        .WithEmpty('-', traps.SlotAcross)
        .WithEmpty('|', traps.SlotAlong)
        .With('e', enemies.Sentry, EnemyStrength.Weaker)
        .With('X', enemies.Sentry, EnemyStrength.Stronger)
        .With('w', enemies.PatrolLeft, EnemyStrength.Weaker)
        .With('p', enemies.PatrolLeft, EnemyStrength.Stronger, on: ':')
        .With('P', enemies.PatrolBack, EnemyStrength.Stronger, on: ':')
        .With('s', enemies.SawLeft, EnemyStrength.Stronger, on: '-')
        .With('S', enemies.SawBack, EnemyStrength.Stronger, on: '|')
        .With('^', traps.Spikes)
        .With('B', traps.Boulder)
        .With('H', traps.SkeletonHand)
        .With('!', traps.Switch)
        .With('v', traps.TotemFacingBack)
        .With('<', traps.TotemFacingLeft)
        .With('*', traps.Scorched);

    /// <summary>
    /// Columns run along x and rows run towards -z, so "left" is left in the text and "back" is
    /// down. A walker stands at the right or top end of its marks: "::p" is a start and two steps
    /// of -x, "---s" a start and three. A totem needs as many '*' before its mouth as
    /// TrapViews.FireReach, as in "* * &lt;", and a '!' in the same drawing, since a switch reaches
    /// only its own tileset. Drawings with '^', 'B' or 'H' start no earlier than levels 4, 12 and
    /// 20, where TrapKinds first scatters those traps.
    /// </summary>
    public static Tileset[] All(TilesetLegend legend) =>
    [
        legend.Draw("Queue", fromLevel: 1, Themes.Dusk, """
            _ e _
            _ e _
            _ e _
            """),
        legend.Draw("Picnic", fromLevel: 1, Themes.Frost, """
            e e e
            _ _ _
            """),
        legend.Draw("Lookout", fromLevel: 2, Themes.Night, """
            _ X
            _ _
            """),
        legend.Draw("Picket", fromLevel: 2, Themes.Dusk, """
            X _ _
            _ e _
            _ _ X
            """),
        legend.Draw("Staircase", fromLevel: 3, Themes.Bloom, """
            _ e e
            e e _
            e _ _
            """),
        legend.Draw("Spike gate", fromLevel: 4, Themes.Orchid, """
            _ e _
            ^ ^ ^
            """),
        legend.Draw("Guards", fromLevel: 5, Themes.Night, """
            X e _
            _ e X
            _ _ _
            """),
        legend.Draw("Bait", fromLevel: 5, Themes.Dune, """
            _ e e
            _ ^ _
            _ _ X
            """),
        legend.Draw("Sentry walk", fromLevel: 6, Themes.Aurora, """
            _ e _
            : : p
            _ _ _
            """),
        legend.Draw("Watchman", fromLevel: 6, Themes.Night, """
            _ P _
            _ : e
            _ : _
            """),
        legend.Draw("Strays", fromLevel: 8, Themes.Bloom, """
            _ _ w
            _ _ w
            _ _ w
            """),
        legend.Draw("Sawmill", fromLevel: 9, Themes.Ember, """
            _ e _ _
            - - - s
            """),
        legend.Draw("Ripsaw", fromLevel: 9, Themes.Orchid, """
            _ S _
            _ | e
            _ | _
            _ | e
            """),
        legend.Draw("Gauntlet", fromLevel: 11, Themes.Dusk, """
            X e X
            _ e _
            X e X
            """),
        legend.Draw("Bowling alley", fromLevel: 12, Themes.Dune, """
            _ B _
            _ _ _
            e _ e
            """),
        legend.Draw("Phalanx", fromLevel: 13, Themes.Night, """
            _ _ X _
            X e e _
            _ e X _
            _ _ _ _
            """),
        legend.Draw("Fire gate", fromLevel: 15, Themes.Ember, """
            e e _
            * * <
            ! _ _
            """),
        legend.Draw("Fire wall", fromLevel: 15, Themes.Bloom, """
            _ v _
            _ * e
            ! * e
            """),
        legend.Draw("Twin totems", fromLevel: 19, Themes.Ember, """
            _ * * <
            _ e _ _
            _ * * <
            ! _ _ _
            """),
        legend.Draw("Graveyard", fromLevel: 20, Themes.Night, """
            H _ e
            _ _ _
            _ e H
            """),
        legend.Draw("Slalom", fromLevel: 21, Themes.Dusk, """
            _ X _ e
            _ _ e X
            X e _ _
            _ _ X _
            """),
        legend.Draw("Crypt", fromLevel: 23, Themes.Night, """
            H e _ H
            _ e _ _
            _ _ H _
            _ _ _ _
            """),
        legend.Draw("Parade", fromLevel: 25, Themes.Bloom, """
            X _ e e
            _ e e _
            e e _ X
            """),
        legend.Draw("Changing guard", fromLevel: 26, Themes.Aurora, """
            : : p
            _ e _
            : : p
            """),
        legend.Draw("Quarry", fromLevel: 27, Themes.Dune, """
            _ _ B
            e _ _
            _ e _
            """),
        legend.Draw("Spike run", fromLevel: 28, Themes.Orchid, """
            ^ _ e
            _ ^ _
            e _ ^
            """),
        legend.Draw("Furnace", fromLevel: 29, Themes.Ember, """
            _ v _ _
            _ * e X
            _ * e _
            ! _ _ _
            """),
        legend.Draw("Twin saws", fromLevel: 30, Themes.Orchid, """
            - - - s
            _ e e _
            - - - s
            """),
        legend.Draw("Bed of nails", fromLevel: 37, Themes.Dune, """
            _ ^ e
            ^ e ^
            e ^ _
            """),
    ];
}
