/*
 * Checks the limits that the game's rules rely on in its board, hazards, enemies and input. Each
 * test gets its own game, booted to the menu, and most of the work is reading its design objects
 * or prefabs. The geometric tests compare the colliders of tiles, traps and enemies with one
 * shared player collider. The tests of death animations and hop keys play the game instead, moving
 * it from state to state. Helpers at the end collect a view's colliders and test that one stays
 * within its cell.
 */
namespace Veltrop.Game.Tests;

/// <summary>What the rules take for granted about the content, however it is tuned.</summary>
public sealed class ContentLimitTests : IDisposable
{
    private static readonly Collider PlayerBody = Contacts.Player();

    private readonly HeadlessGame _game = HeadlessGame.Boot();

    private BoardContent Board => _game.Design.Board;

    /// <summary>
    /// Union drops a tile type that stands both on its own and in a tileset. The cast makes a tile
    /// that is no BasicTile fail the test that asks.
    /// </summary>
    private IEnumerable<BasicTile> TileTypes =>
        Board.Biome.tiles.Union(Board.Biome.tilesets.SelectMany(tileset => tileset.tiles)).Cast<BasicTile>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFallbackTileIsPlainSafeAndFlat()
    {
        // IsType accepts the exact type alone, so a derived tile with behaviour of its own cannot
        // come first in the list.
        var plain = Assert.IsType<BasicTile>(Board.Biome.tiles[0]);

        Assert.True(plain is { walkable: true, heightRandomizer: null });
        Assert.All(Board.Biome.tiles, type => Assert.NotNull(type.weightConfig));
    }

    [Fact]
    public void TilesRiseInTimeAndRestAboveTheKillingDepthAndFallsEndBelowIt()
    {
        var (animation, depth) = (Board.Animation, Board.Config.killingDepth);

        // The sum is the slowest rise that the variation allows: 0.25 with a variation of 0.1
        // gives 0.35 and passes.
        Assert.InRange(animation.appearDuration + animation.appearDurationVariation, 0f, 0.4f);
        Assert.All(TileTypes, type => Assert.True(LowestRest(type) > depth, type.Name));
        Assert.True(animation.fallY < depth && _game.Design.Player.Config.parameters.fallDistance < depth);

        // Finds the lowest height at which a tile may rest. The first matching arm decides, so a
        // height randomizer goes before the kind of tile. A crumbling tile with a warning move of
        // 0.1 rests at -0.1, and water with an amplitude of 0.1 at -0.2.
        static float LowestRest(Tile type) => type switch
        {
            { heightRandomizer: BasicTileHeightRandomizer heights } => heights.minHeight,
            { heightRandomizer: WeightedTileHeightRandomizer heights } => heights.baseHeight,
            DestructibleTile crumbling => -crumbling.fallWarnYMove,
            DeadlyTile water => -2f * water.waterAmplitude,
            _ => 0f,
        };
    }

    [Fact]
    public void TheNamesOfTheDamageTypesPickTheirSoundsAndOnlyFallsSayFall()
    {
        var groups = _game.Resolve<DamageTypeConfig>();
        var dealt = TileTypes.OfType<DeadlyTile>().Select(tile => tile.damageType)
            .Concat(_game.Design.Combat.Enemies.All.Select(enemy => enemy.damageType));
        DamageType[] falls = [.. groups.fallDamage, .. groups.fallingTileDamage];
        DamageType[] others = [.. groups.enemyDamage, .. groups.obstacleDamage, .. groups.drownDamage];

        Assert.Equal(["Enemy", "MovingEnemy"], groups.enemyDamage.Select(type => type.Name));
        Assert.Equal(["Obstacle"], groups.obstacleDamage.Select(type => type.Name));
        Assert.True(groups.IsFallDamage(Board.Tiles.Hole.damageType) && groups.fallingTileDamage.Length > 0);
        Assert.True(groups.IsDrownDamage(Board.Tiles.Water.damageType));
        Assert.All(falls, type => Assert.Contains("Fall", type.Name, StringComparison.Ordinal));
        // Case is ignored here, unlike above, so that a name such as "Waterfall" is caught as
        // well.
        Assert.All(others, type => Assert.DoesNotContain("Fall", type.Name, StringComparison.OrdinalIgnoreCase));
        Assert.Empty(dealt.Except([.. falls, .. others]));
    }

    [Fact]
    public void EachDeathHasItsOwnAnimation()
    {
        DamageType[] causes =
            [DamageTypes.Enemy, DamageTypes.MovingEnemy, DamageTypes.Obstacle, DamageTypes.Drown, DamageTypes.Fall];
        HashSet<string?> shown = [];

        foreach (var cause in causes)
        {
            _game.StartRound();
            _game.Run(0.2f);
            // The living pose goes into the set too, so a death that leaves the animator in it
            // fails below. The result is ignored because the same pose comes back in each round.
            shown.Add(_game.PlayerAnimator.StateName);
            _game.HurtPlayer(cause);
            _game.Step();
            Assert.True(shown.Add(_game.PlayerAnimator.StateName), cause.Name);

            _game.RunUntil(GameState.GameOver);
            // The next pass starts a round again, so the game has to leave the game-over state
            // first.
            _game.Enter(GameState.PreGameplay);
        }
    }

    [Fact]
    public void ATilesVolumeReportsThePlayerAloneAndOnlyWhereTheTileActs() => Assert.All(
        from type in TileTypes from view in type.prefabs select (Type: type, View: view),
        tile =>
        {
            var volumes = VolumesOf(tile.View);
            Assert.All(volumes, volume => Assert.Equal(Contacts.PlayerLayer, volume.Reports));

            if (tile.Type is ProjectileTrapTile)
            {
                Assert.Empty(volumes);
            }
            else if (tile.Type is DestructibleTile { type: DestructibleType.AfterHits })
            {
                // Two boxes touch when their centres are closer than the sum of their half sizes.
                // Above 1 the tile feels a player in the next cell, and below 2 not one two cells
                // away: sizes of 1.6 and 0.6 give 0.8 + 0.3 = 1.1.
                var reach = Assert.Single(volumes).Size / 2f + PlayerBody.Size / 2f;
                Assert.True(reach is { X: > 1f and < 2f, Z: > 1f and < 2f });
            }
            else if (tile.View.Get<RemoteFireTotemBehaviour>() is { } totem)
            {
                Assert.Same(totem.colliderCache, Assert.Single(volumes).Owner);
            }
            else
            {
                Assert.All(volumes, AssertInsideItsCell);
            }
        });

    [Fact]
    public void TheSpikesVolumeRidesOnThemAndReachesThePlayerOnlyWhenTheyAreUp()
    {
        var view = Assert.Single(_game.Design.Combat.Traps.Spikes.prefabs);
        var (trap, volume) = (view.Require<SpikeTrapBehaviour>(), Assert.Single(VolumesOf(view)));
        // The height to which the spikes must rise for the top of their volume to meet the
        // player's underside. With the underside at 0.3 and the volume's top 0.1 above the spikes'
        // own origin, that is 0.2.
        var reachesAt = (PlayerBody.Center - PlayerBody.Size / 2f).Y - (volume.Center + volume.Size / 2f).Y;

        Assert.Same(trap.spikes, volume.Transform);
        // Contact must lie at least 0.05 above both the resting and the alert height, and no
        // higher than the raised one.
        Assert.InRange(reachesAt, MathF.Max(trap.spikes.LocalPosition.Y, trap.alertYPos) + 0.05f, trap.enabledYPos);
    }

    [Fact]
    public void WhatABoulderCanDefeatReportsItTooAndSawsAndBouldersReportThePlayerAlone()
    {
        var combat = _game.Design.Combat;
        var views = combat.Enemies.All.Cast<BasicEnemy>().Select(enemy => enemy.prefab)
            .Concat(combat.Traps.Boulder.projectiles.SelectMany(projectile => projectile.prefabs));

        // The comparison is exact, so a layer too many fails like one too few. A view with an
        // EnemyAnimationBehaviour has to report projectiles as well as the player.
        Assert.All(views, view => Assert.Equal(
            Contacts.PlayerLayer | (view.Get<EnemyAnimationBehaviour>() is null ? 0 : Contacts.ProjectileLayer),
            Assert.Single(VolumesOf(view)).Reports));
    }

    [Fact]
    public void SwitchesAndTheirTrapsStandOnlyInTilesetsAndNoTilesetHoldsAPickup()
    {
        Assert.DoesNotContain(Board.Biome.tiles, type => type is SwitchTile or TrapTile { trapId: >= 0 });
        Assert.All(Board.Biome.tilesets, tileset => Assert.Empty(tileset.pickups));
    }

    [Fact]
    public void EveryTilesetCanBeEnteredAndHasNoDeadEnd()
    {
        var entrances = _game.Resolve<TilesetAccessiblityCache>();

        Assert.All(Board.Biome.tilesets, tileset =>
        {
            // A cell outside the tileset counts as open. Inside, the tile must be safe, and an
            // enemy on it must be a moving one or of the weaker strength.
            bool IsOpen(int x, int z) => !tileset.Contains(new(x, z))
                || (tileset.GetTile(x, z)!.IsSafe()
                    && (tileset.GetEnemy(new(x, z), out var strength) is null or MovingEnemy
                        || strength == EnemyStrength.Weaker));

            var reachable = BoardSteps.Cells(..tileset.size.X, ..tileset.size.Y)
                .Where(cell => entrances.IsSafe(tileset, cell.X, cell.Z) && IsOpen(cell.X, cell.Z))
                .ToList();
            Assert.NotEmpty(reachable);
            // A hop leads one cell on in X or in Z, so one of these two must be open. In the last
            // row or column a step leaves the tileset, which counts as a way out.
            Assert.All(reachable, cell => Assert.True(IsOpen(cell.X + 1, cell.Z) || IsOpen(cell.X, cell.Z + 1)));
        });
    }

    [Theory]
    [InlineData(GameState.PreGameplay)]
    [InlineData(GameState.Gameplay, GameState.StageCompleted)]
    [InlineData(GameState.Gameplay, GameState.GameOver)]
    [InlineData(GameState.Gameplay, GameState.Revive)]
    public void TheHopButtonsTakeNoPressOutsideGameplay(params GameState[] states)
    {
        _game.Enter(states);
        _game.Run(1f);

        _game.Tap(Key.Left);
        _game.Tap(Key.Right);

        Assert.Empty(_game.Contexts.requests.directionChangeQueue.value);
    }

    [Fact]
    public void TheMenusBackKeyGivesWayToEveryOtherAndAloneAsksAboutLeaving()
    {
        var roots = Scenes.Find(UiScene.Name)!.Roots;
        var keys = roots.SelectMany(root => root.GetAllInChildren<HardwareButton>(includeInactive: true)).ToList();

        var menu = Assert.Single(keys.OfType<MainMenuHardwareButton>());
        Assert.All(keys.Except([menu]), key => Assert.True(key.Priority > menu.Priority, key.Owner.Name));
        Assert.Empty(roots.SelectMany(root => root.GetAllInChildren<ExitGamePopUpBehaviour>(includeInactive: true)));
    }

    private static List<Collider> VolumesOf(SceneObject view) => view.GetAllInChildren<Collider>(includeInactive: true);

    /// <summary>
    /// Tests a template's volume against a cell one unit wide around the origin. Half the size and
    /// the radius are both added, which serves boxes and spheres alike: a centre at 0.1 and a size
    /// of 0.6 reach 0.4 and pass. Height is left out.
    /// </summary>
    private static void AssertInsideItsCell(Collider volume)
    {
        var center = Vector3.Transform(volume.Center, volume.Transform.WorldMatrix);
        var reach = Vector3.Abs(center) + volume.Size / 2f + new Vector3(volume.Radius);
        Assert.True(reach is { X: <= 0.5f, Z: <= 0.5f });
    }
}
