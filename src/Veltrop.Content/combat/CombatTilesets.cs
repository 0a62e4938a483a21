namespace Veltrop.Content;

/// <summary>The tilesets with enemies and traps. Like all others, none has a dead end.</summary>
public static class CombatTilesets
{
    /// <summary>
    /// Walkers start at the far end of their beat, since the board beyond them does not exist yet when they appear.
    /// </summary>
    public static TilesetLegend WithCombat(this TilesetLegend legend, EnemyKinds enemies, TrapKinds traps) => legend
        .With('e', enemies.Sentry, EnemyStrength.Weaker)
        .With('X', enemies.Sentry, EnemyStrength.Stronger)
        .With('w', enemies.PatrolLeft, EnemyStrength.Weaker)
        .With('p', enemies.PatrolLeft, EnemyStrength.Stronger)
        .With('P', enemies.PatrolBack, EnemyStrength.Stronger)
        .With('s', enemies.SawLeft, EnemyStrength.Stronger)
        .With('S', enemies.SawBack, EnemyStrength.Stronger)
        .With('^', traps.Spikes)
        .With('B', traps.Boulder)
        .With('H', traps.SkeletonHand)
        .With('!', traps.Switch)
        .With('v', traps.TotemFacingBack)
        .With('<', traps.TotemFacingLeft)
        .With('*', traps.Scorched);

    public static Tileset[] All(TilesetLegend legend) =>
    [
        legend.Draw("Graveyard", fromLevel: 20, """
            H _ e
            _ _ _
            _ e H
            """),
        legend.Draw("Twin totems", fromLevel: 17, """
            _ * * <
            _ e _ _
            _ * * <
            ! _ _ _
            """),
        legend.Draw("Fire gate", fromLevel: 15, """
            e e _
            * * <
            ! _ _
            """),
        legend.Draw("Fire wall", fromLevel: 15, """
            _ _ v _
            _ _ * e
            _ ! * e
            """),
        legend.Draw("Bowling alley", fromLevel: 12, """
            _ B _
            _ _ _
            e _ e
            """),
        legend.Draw("Sawmill", fromLevel: 9, """
            _ e _ _
            _ _ _ s
            """),
        legend.Draw("Ripsaw", fromLevel: 10, """
            _ S _
            _ _ e
            _ _ _
            _ _ e
            """),
        legend.Draw("Sentry walk", fromLevel: 6, """
            _ e _
            _ _ p
            _ _ _
            """),
        legend.Draw("Watchman", fromLevel: 7, """
            _ P _
            _ _ e
            _ _ _
            """),
        legend.Draw("Strays", fromLevel: 8, """
            _ _ w
            _ _ w
            _ _ w
            """),
        legend.Draw("Spike gate", fromLevel: 4, """
            _ e _
            ^ ^ ^
            """),
        legend.Draw("Bait", fromLevel: 5, """
            _ e e
            _ ^ _
            _ _ X
            """),
        legend.Draw("Guards", fromLevel: 3, """
            X e _
            _ e X
            _ _ _
            """),
        legend.Draw("Staircase", fromLevel: 2, """
            _ e e
            e e _
            e _ _
            """),
        legend.Draw("Queue", fromLevel: 1, """
            _ e _
            _ e _
            _ e _
            """),
    ];
}
