/*
 * Checks the design data of hazards: damage types, the volumes that touch the player, totems,
 * walkers and the lists that must name each kind. Most tests query the tile types, declared kinds
 * and projectile views, then measure the colliders found by VolumesOf or look up floors through
 * TileAt. Only the test of death animations plays rounds; the others read the templates as they
 * stand. Lengths are in cells, one unit each, with a tile's middle at its origin.
 */
namespace Veltrop.Game.Tests;

public sealed partial class ContentTests
{
    private static readonly Collider PlayerBody = Contacts.Player();

    /// <summary>
    /// Starts from the declared kinds, so the projectiles of a trap that no map holds are checked
    /// too.
    /// </summary>
    private IEnumerable<SceneObject> ProjectileViews => Kinds.OfType<ProjectileTrapTile>()
        .SelectMany(trap => trap.projectiles.SelectMany(projectile => projectile.prefabs));

    [Fact]
    public void The_names_of_the_damage_types_pick_their_sounds_and_only_falls_say_fall()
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
        // The ban ignores case while the demand above does not, so "Waterfall" would be refused
        // here and would not count as a fall there either.
        Assert.All(others, type => Assert.DoesNotContain("Fall", type.Name, StringComparison.OrdinalIgnoreCase));
        // Every type dealt by a laid deadly tile or an enemy must sit in one of the five groups.
        Assert.Empty(dealt.Except([.. falls, .. others]));
    }

    [Fact]
    public void Each_death_has_its_own_animation()
    {
        DamageType[] causes =
            [DamageTypes.Enemy, DamageTypes.MovingEnemy, DamageTypes.Obstacle, DamageTypes.Drown, DamageTypes.Fall];
        // Kept across all the causes, so each death must show a state that no earlier death and no
        // running player has shown.
        HashSet<string?> shown = [];

        foreach (var cause in causes)
        {
            _game.StartRound();
            _game.Run(0.2f);
            // The result is ignored here, because the running state is expected to come back each
            // round.
            shown.Add(_game.PlayerAnimator.StateName);
            _game.HurtPlayer(cause);
            _game.Step();
            Assert.True(shown.Add(_game.PlayerAnimator.StateName), cause.Name);

            _game.RunUntil(GameState.GameOver);
            // Each cause needs a fresh round, so the game is led from its end back to where a
            // round can start.
            _game.Enter(GameState.PreGameplay);
        }
    }

    [Fact]
    public void A_tiles_volume_reports_the_player_alone_and_only_where_the_tile_acts() => Assert.All(
        from type in TileTypes from view in type.prefabs select (Type: type, View: view),
        tile =>
        {
            var volumes = VolumesOf(tile.View);
            Assert.All(volumes, volume => Assert.Equal(Contacts.PlayerLayer, volume.Reports));

            if (tile.Type is ProjectileTrapTile)
            {
                // The trap's own tile does no harm; its projectiles carry the volumes, which
                // another test checks.
                Assert.Empty(volumes);
            }
            else if (tile.Type is DestructibleTile { type: DestructibleType.AfterHits })
            {
                // Half of both sizes is the distance at which the two touch. Between 1 and 2, a
                // player in the middle of a neighbouring cell is felt and one two cells away is
                // not: sizes of 1.6 and 0.6 give 1.1.
                var reach = Assert.Single(volumes).Size / 2f + PlayerBody.Size / 2f;
                Assert.True(reach is { X: > 1f and < 2f, Z: > 1f and < 2f });
            }
            else if (tile.View.Get<RemoteFireTotemBehaviour>() is { } totem)
            {
                Assert.Same(totem.colliderCache, Assert.Single(volumes).Owner);
            }
            else
            {
                // The floor before a totem leaves the harm to the fire.
                if (tile.Type is DeadlyTile and not TrapTile { trapId: >= 0 })
                    Assert.NotEmpty(volumes);
                // A harmless tile may have no volume at all, and then this passes.
                Assert.All(volumes, AssertInsideItsCell);
            }
        });

    [Fact]
    public void The_spikes_volume_rides_on_them_and_reaches_the_player_only_when_they_are_up()
    {
        var view = Assert.Single(_game.Design.Combat.Traps.Spikes.prefabs);
        var (trap, volume) = (view.Require<SpikeTrapBehaviour>(), Assert.Single(VolumesOf(view)));
        // The height of the spikes at which the top of their volume meets the player's underside.
        // With the underside at 0.1 and the top 0.3 above the spikes' origin, they touch from -0.2
        // upwards.
        var reachesAt = (PlayerBody.Center - PlayerBody.Size / 2f).Y - (volume.Center + volume.Size / 2f).Y;

        // The sum above holds only if the volume moves with the spikes themselves.
        Assert.Same(trap.spikes, volume.Transform);
        // Touching must begin at least 0.05 above both the resting and the alert height, and no
        // later than the raised one.
        Assert.InRange(reachesAt, MathF.Max(trap.spikes.LocalPosition.Y, trap.alertYPos) + 0.05f, trap.enabledYPos);
    }

    [Fact]
    public void What_a_boulder_can_defeat_reports_it_too_and_saws_and_boulders_report_the_player_alone()
    {
        var views = _game.Design.Combat.Enemies.All.Cast<BasicEnemy>().Select(enemy => enemy.prefab)
            .Concat(ProjectileViews);

        // An enemy animation marks what a boulder can defeat, so such a view must report
        // projectiles besides the player. Each view must have exactly one volume.
        Assert.All(views, view => Assert.Equal(
            Contacts.PlayerLayer | (view.Get<EnemyAnimationBehaviour>() is null ? 0 : Contacts.ProjectileLayer),
            Assert.Single(VolumesOf(view)).Reports));
    }

    [Fact]
    public void The_two_cells_before_every_totem_are_closed_to_the_safe_path_and_a_switch_is_at_hand()
    {
        // The pattern takes only switched traps with a single prefab that carries the totem's
        // behaviour.
        var totems =
            from tileset in Board.Biome.tilesets
            from x in Enumerable.Range(0, tileset.size.X)
            from z in Enumerable.Range(0, tileset.size.Y)
            where tileset.GetTile(x, z) is TrapTile { trapId: >= 0, prefabs: [var view] }
                && view.Get<RemoteFireTotemBehaviour>() is not null
            select (Tileset: tileset, X: x, Z: z);

        Assert.NotEmpty(totems);
        Assert.All(totems, totem =>
        {
            // The fire leaves against the forward direction of the "Totem" child. For a totem at
            // (3, 2) breathing towards lower x, the cells checked are (2, 2), then (1, 2), as far
            // as the fire reaches.
            var breath =
                -((BasicTile)totem.Tileset.GetTile(totem.X, totem.Z)!).prefabs[0].Transform.Find("Totem")!.Forward;
            Assert.Contains(totem.Tileset.tiles, tile => tile is SwitchTile);
            Assert.All(Enumerable.Range(1, TrapViews.FireReach), reach =>
                Assert.False(TileAt(totem.Tileset, new Vector3(totem.X, 0f, totem.Z) + breath * reach).IsSafe()));
        });
    }

    [Fact]
    public void Every_walker_keeps_to_harmless_floors_of_its_tileset_that_are_laid_before_it_appears()
    {
        var walkers =
            from tileset in Board.Biome.tilesets
            from placed in tileset.tilesetEnemies
            where placed.enemy is MovingEnemy
            select (Tileset: tileset, Start: placed.pos, Path: ((MovingEnemy)placed.enemy).movingPath);

        Assert.NotEmpty(walkers);
        Assert.All(walkers, walker =>
        {
            var position = new Vector3(walker.Start.X, 0f, walker.Start.Y);
            foreach (var step in walker.Path)
            {
                // The player advances to higher x or z, so a walker has to go the other way, over
                // floors laid earlier.
                Assert.True(step.X + step.Z < 0f);
                // IsType asks for exactly BasicTile, so deadly, trap or crumbling floors fail even
                // when walkable. The step is added before the lookup: from (3, 4), a step of -1 in
                // x checks (2, 4).
                Assert.True(Assert.IsType<BasicTile>(TileAt(walker.Tileset, position += step)).walkable);
            }
        });
    }

    [Fact]
    public void Every_kind_of_enemy_is_one_of_all()
    {
        var enemies = _game.Design.Combat.Enemies;

        // Reflection finds the enemies declared as properties, so a new one left out of All is
        // named in the message.
        var unlisted = Declared<Enemy>(enemies).Except(enemies.All).Select(enemy => enemy.Name);

        Assert.True(!unlisted.Any(), $"Add to EnemyKinds.All: {string.Join(", ", unlisted)}.");
    }

    [Fact]
    public void The_rules_find_every_traps_view_on_the_root_of_its_template()
    {
        var tiles = Kinds.OfType<TrapTile>().SelectMany(kind => kind.prefabs);

        Assert.All(tiles, view => Assert.True(view.Get<ITrapBehaviour>() is not null, view.Name));
        // A projectile's view must answer to both interfaces, a trap tile's only to the first.
        Assert.All(ProjectileViews, view => Assert.True(
            view.Get<ITrapBehaviour>() is not null && view.Get<IProjectileBehaviour>() is not null, view.Name));
    }

    [Fact]
    public void The_gallery_meets_every_kind_of_hazard()
    {
        var sighted = BoardTours.Sighted;
        var hazards = Kinds.OfType<BasicTile>()
            .Where(kind => !kind.walkable || kind is ProjectileTrapTile || kind.prefabs.Any(HasVolume))
            .Select(kind => kind.Name)
            .Concat(_game.Design.Combat.Enemies.All.Select(enemy => enemy.Name));

        // Sightings are the starts of names, so one entry can cover several kinds that begin
        // alike.
        var unseen = hazards.Where(name => !sighted.Any(start => name.StartsWith(start, StringComparison.Ordinal)));

        Assert.True(!unseen.Any(), $"Add a sighting to BoardTours of: {string.Join(", ", unseen)}.");

        static bool HasVolume(SceneObject view) => VolumesOf(view).Count > 0;
    }

    private static Tile TileAt(Tileset tileset, Vector3 position)
    {
        // Rounding absorbs the small errors of a rotated direction: 1.9999 is cell 2.
        var (x, z) = (Maths.RoundToInt(position.X), Maths.RoundToInt(position.Z));
        Assert.True(x >= 0 && z >= 0, $"'{tileset}' does not hold ({x}, {z}).");
        return tileset.GetTile(x, z)!;
    }

    /// <summary>
    /// Inactive children count too, so a volume that is switched off in the template is still
    /// checked.
    /// </summary>
    private static List<Collider> VolumesOf(SceneObject view) => view.GetAllInChildren<Collider>(includeInactive: true);

    private static void AssertInsideItsCell(Collider volume)
    {
        var center = Vector3.Transform(volume.Center, volume.Transform.WorldMatrix);
        // The farthest extent from the cell's middle, whichever side the volume leans to. A centre
        // at 0.1 with a size of 0.6 and no radius reaches 0.4 and fits; a centre at 0.25 reaches
        // 0.55 and does not. Height is left free.
        var reach = Vector3.Abs(center) + volume.Size / 2f + new Vector3(volume.Radius);
        Assert.True(reach is { X: <= 0.5f, Z: <= 0.5f });
    }
}
