/*
 * Tests the traps one kind at a time: spikes, cycle traps, boulders, fire totems with their
 * switches, and the skeleton hand. Most tests draw a map for an Arena, in which cell (0, 0) is the
 * left end of the lowest line and the first forward hop lands on it. They wait for a known moment
 * of the trap, hop, and read the cause of death, the view or the sounds. Several also set
 * flagDestroy and run two frames to check the state in which a pooled view comes back.
 */
namespace Veltrop.Game.Tests;

public sealed class TrapTests
{
    [Fact]
    public void Spikes_are_safe_while_down_or_peeping_and_kill_when_they_rise_under_a_resting_player()
    {
        using var arena = new Arena("^");
        var (trap, view) = (arena.Tile(0, 0), SpikesOf(arena));
        // Waiting for fully raised spikes and then for the end of the deadly stretch puts the hop
        // at the start of a safe one.
        arena.Game.RunUntil(() => view.spikes.LocalPosition.Y == view.enabledYPos);
        arena.Game.RunUntil(() => !trap.isDeadly);

        arena.Walk("F");
        arena.Game.RunUntil(() => trap.isDeadly);
        // The trap turns deadly while its spikes are still at the alert height, and the player is
        // not hurt until they rise.
        Assert.Null(arena.Cause);
        Assert.Equal(view.alertYPos, view.spikes.LocalPosition.Y, 0.02f);

        arena.Game.Run(0.2f);
        Assert.Equal(DamageTypes.Obstacle, arena.Cause);
    }

    [Fact]
    public void Raised_spikes_kill_a_player_who_hops_onto_them_and_come_back_from_the_pool_lowered()
    {
        using var arena = new Arena("^");
        var view = SpikesOf(arena);
        // Lowered spikes are awaited first, so that the second wait ends just as they come up and
        // the hop falls well inside the raised stretch.
        arena.Game.RunUntil(() => view.spikes.LocalPosition.Y < view.alertYPos);
        arena.Game.RunUntil(() => view.spikes.LocalPosition.Y == view.enabledYPos);

        arena.Walk("F");
        Assert.Equal(DamageTypes.Obstacle, arena.Cause);

        arena.Tile(0, 0).flagDestroy = true;
        arena.Game.RunFrames(2);
        // The view is still referenced after its tile is gone, which lets the test see the height
        // that the pool gave it.
        Assert.Equal(-TrapMeshes.SpikeHeight, view.spikes.LocalPosition.Y);
    }

    /// <summary>
    /// The trap is 1 + (rows - 1) = rows hops from the origin and changes every two cycles.
    /// AlwaysDeadly at 7 starts deadly with one cycle left, is safe from 1, deadly from 3, safe
    /// from 5 and deadly again from 7, just as the player can arrive. AlwaysSafe at 5 would have
    /// one deadly cycle left, and the additional cycle takes that to 0.
    /// </summary>
    [Theory]
    [InlineData(CycleTrapTile.TrapType.AlwaysDeadly, 7, false, true, 1)]
    [InlineData(CycleTrapTile.TrapType.AlwaysDeadly, 4, false, true, 2)]
    [InlineData(CycleTrapTile.TrapType.AlwaysDeadly, 1, false, false, 1)]
    [InlineData(CycleTrapTile.TrapType.AlwaysSafe, 7, false, false, 1)]
    [InlineData(CycleTrapTile.TrapType.AlwaysSafe, 5, true, true, 0)]
    public void A_cycle_trap_starts_where_its_distance_to_the_player_puts_it(
        CycleTrapTile.TrapType type, int rows, bool additionalCycle, bool startsDeadly, int cycles)
    {
        using var game = HeadlessGame.Boot();
        var service = game.Resolve<CycleTrapService>();
        var trap = game.Contexts.tiles.CreateEntity();
        trap.AddPosition(new(1f, 0f, rows - 1f));
        new CycleTrapTile
        {
            prefabs = [new("View")],
            damageType = DamageTypes.Obstacle,
            trapType = type,
            onCycles = 2,
            offCycles = 2,
        }.Create(trap);

        service.SetUpTrap(trap, additionalCycle);

        // The timer holds seconds, so the expected number of cycles is multiplied by the length of
        // one.
        Assert.Equal((startsDeadly, cycles * service.CycleTime()), (trap.isDeadly, trap.timer.timeLeft));
    }

    /// <summary>
    /// The letters are those of TrapLog. A safe stretch of one cycle has no room for a warning, so
    /// its period is "DE"; longer ones are warned before they end.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "DE")]
    [InlineData(1, 2, "DAE")]
    [InlineData(2, 3, "DAE")]
    public void A_cycle_trap_keeps_its_rhythm_and_warns_a_cycle_before_a_long_safe_stretch_ends(
        int onCycles, int offCycles, string period)
    {
        using var game = HeadlessGame.InRound();
        var pace = game.Design.Player.Config.parameters;
        // One threshold for slow and fast is set before the cycle time is read, so that the
        // stretches below can be measured against a single value.
        pace.minSpeedThreshold = pace.maxSpeedThreshold;
        var view = new SceneObject("Cycle trap").With(new ActorBehaviour(), new TrapLog());
        game.Lay(new CycleTrapTile
        {
            prefabs = [view],
            damageType = DamageTypes.Obstacle,
            trapType = CycleTrapTile.TrapType.AlwaysSafe,
            onCycles = onCycles,
            offCycles = offCycles,
        }, (3, 3));
        var log = (TrapLog)game.TileAt(3, 3).trapBehaviour.instance;
        var cycle = game.Resolve<CycleTrapService>().CycleTime();

        // Four and a half periods give several full repeats and stop in the middle of one.
        game.Run((onCycles + offCycles) * cycle * 4.5f);

        var calls = string.Concat(log.Calls.Select(call => call.Name));
        // The text is cut after its last E, because the run may end within a period: "EDAEDA" is
        // checked as "EDAE". A leading E is allowed, since the trap may start before a deadly
        // stretch.
        Assert.Matches($"^E?({period})+$", calls[..(calls.LastIndexOf('E') + 1)]);
        foreach (var (before, after) in log.Calls.Zip(log.Calls.Skip(1)))
        {
            // The expected length depends on both calls. With 2 cycles on and 3 off, E to D lasts
            // 2, D to A lasts 3 - 1 = 2 and A to E lasts 1, which makes the full period of 5.
            var stretch = (before.Name, after.Name) switch
            {
                ('E', _) => onCycles,
                ('D', 'A') => offCycles - 1,
                ('D', _) => offCycles,
                _ => 1,
            };
            // A stretch ends with the frame in which its timer runs out, and the switch comes in the next.
            var (shortest, longest) = (stretch * cycle, stretch * cycle + HeadlessHost.FrameLength);
            Assert.InRange(after.At - before.At, shortest - 1e-3f, longest + 1e-3f);
        }
    }

    [Fact]
    public void A_boulder_warns_then_rolls_at_the_next_hop_and_kills()
    {
        using var arena = new Arena("B\n_\n_\n_\n_");
        var boulder = Boulder(arena);
        var view = boulder.actor.instance.Owner.Require<BoulderBehaviour>();

        arena.Walk("F");
        // The first hop into the lane only shakes the graphics. The boulder still has no velocity
        // 0.3 seconds later, so time alone does not launch it.
        Assert.NotEqual(Vector3.Zero, view.graphics.LocalPosition);
        arena.Game.Run(0.3f);
        Assert.False(boulder.hasVelocity);

        arena.Walk("F");
        arena.Game.RunUntil(() => arena.Cause is not null, seconds: 2f);
        Assert.Equal(DamageTypes.Obstacle, arena.Cause);
        Assert.Contains(BoardSounds.BoulderLaunch, arena.Heard);
        // The player rests at z = 2 after two hops, so the boulder must have come close to that
        // cell when it kills.
        Assert.InRange(boulder.position.value.Z, 2f, 2.7f);
        Assert.NotEqual(Quaternion.Identity, view.graphics.Children[0].LocalRotation);
    }

    /// <summary>
    /// The lane is blocked by a hole, blocked by a hostile enemy, or not the one that the player is
    /// in.
    /// </summary>
    [Theory]
    [InlineData("B\n_\nO\n_\n_")]
    [InlineData("B\n_\nX\n_\n_")]
    [InlineData("_ _ B\n_ _ _\n_ _ _")]
    public void A_boulder_without_a_free_lane_stays_put(string map)
    {
        using var arena = new Arena(map);

        arena.Walk("FF");

        Assert.False(Boulder(arena).hasVelocity);
    }

    [Fact]
    public void A_dodged_boulder_flattens_an_enemy_behind_the_player_and_sinks_in_a_hole()
    {
        using var arena = new Arena("_ B _\n_ _ _\n_ _ _\n_ X _\n_ O _");
        var boulder = Boulder(arena);

        // Three hops lead up the left column, the first to the right enters the boulder's lane and
        // the second leaves it. The boulder then passes behind the player, over the enemy at z = 2
        // and into the hole at z = 1.
        arena.Walk("FFFRR");
        arena.Game.RunUntil(() => boulder.position.value.Y < -0.5f, seconds: 2f);

        Assert.Equal((null, true), (arena.Cause, arena.Enemies.Single().hasKilled));
        Assert.Equal((0f, 1), (boulder.velocity.value, boulder.tileCoords.y));
    }

    /// <summary>
    /// One hop merely warns the boulder. Two launch it, and the step to the right takes the player
    /// out of its way.
    /// </summary>
    [Theory]
    [InlineData("F", false)]
    [InlineData("FFR", true)]
    public void Only_a_launched_boulder_bursts_and_its_view_comes_back_at_rest(string hops, bool bursts)
    {
        using var arena = new Arena("B _\n_ _\n_ _\n_ _\n_ _");
        var view = Boulder(arena).actor.instance.Owner;
        var ball = view.Require<RotateBehaviour>().TargetTransform!;
        arena.Walk(hops);

        Boulder(arena).flagDestroy = true;
        arena.Game.RunFrames(2);
        Assert.Equal(bursts, arena.Heard.Contains(BoardSounds.BoulderBreak));

        // Activating the view by hand stands for its next use; a rotation left running from the
        // launch would change the pose.
        view.SetActive(true);
        var pose = ball.LocalRotation;
        arena.Game.Run(0.2f);
        Assert.Equal(pose, ball.LocalRotation);
    }

    [Fact]
    public void A_boulder_made_in_the_pass_in_which_the_player_changes_cells_is_warned_once_it_has_a_view()
    {
        using var arena = new Arena("B\n_\n_\n_");
        var late = arena.Game.Resolve<ProjectileTrapService>().CreateProjectile(arena.Tile(0, 3));
        var player = arena.Game.Player;
        // Writing the same coordinates again still counts as a change of cell. It happens before
        // the next step, while the new boulder has no view yet.
        player.ReplaceTileCoords(player.tileCoords.x, player.tileCoords.y);
        arena.Game.Step();

        arena.Walk("F");

        // The map's own boulder is in the same lane, so the test looks for the late one among the
        // planned launches instead of counting them.
        var planned = arena.Core.GetGroup(CoreMatcher.ScheduledStartProjectile);
        Assert.Contains(late.actor.instance, planned.Select(launch => launch.scheduledStartProjectile.actor));
    }

    [Fact]
    public void A_launch_planned_for_a_boulder_that_is_gone_does_not_pass_to_the_next_user_of_its_view()
    {
        using var arena = new Arena("B\n_\n_");
        // A bare tap is used so that the test can stop as soon as the launch is planned, before
        // the boulder moves.
        arena.Game.Tap(Key.Left);
        var planned = arena.Core.GetGroup(CoreMatcher.ScheduledStartProjectile);
        arena.Game.RunUntil(() => planned.Count > 0);

        Boulder(arena).flagDestroy = true;
        arena.Game.RunFrames(2);

        Assert.Equal(0, planned.Count);
    }

    [Fact]
    public void A_switch_puts_out_the_totems_of_its_own_tileset_only()
    {
        using var arena = new Arena("* * <\n! _ _");
        // The same map is laid again three columns to the right, so its totem is at column 2 + 3 =
        // 5.
        arena.LayAt(new(3, 1));
        var (own, other) = (FireOf(arena.Tile(2, 1)), FireOf(arena.Tile(5, 1)));
        var stray = arena.Tile(1, 1);
        // Without its tileset this fire cell is out of the switch's reach and has to stay deadly.
        stray.RemoveTilesetChild();
        Assert.Equal((true, true), (own.IsActive, other.IsActive));

        // The first hop presses the switch and the second enters a cell that the fire covered; the
        // null cause shows that it is out.
        arena.Walk("FF");

        Assert.Equal((null, false, true, true), (arena.Cause, own.IsActive, other.IsActive, stray.isDeadly));
        Assert.Superset(new HashSet<SoundClip> { BoardSounds.Switch, BoardSounds.TotemOut }, arena.Heard.ToHashSet());
    }

    /// <summary>
    /// The fire covers columns 0 and 1 of the upper row. The third route goes round it and crosses
    /// the totem's own cell unharmed.
    /// </summary>
    [Theory]
    [InlineData("FF", true)]
    [InlineData("FRF", true)]
    [InlineData("FRRFR", false)]
    public void Fire_kills_in_the_cells_that_it_covers(string hops, bool kills)
    {
        using var arena = new Arena("* * < _\n_ _ _ _");

        arena.Walk(hops);

        Assert.Equal(kills ? DamageTypes.Obstacle : null, arena.Cause);
    }

    [Fact]
    public void A_switch_outside_a_tileset_toggles_nothing_and_is_armed_again_by_its_pool()
    {
        using var arena = new Arena("* * <\n! _ _");
        var (pressed, totem) = (arena.Tile(0, 0), arena.Tile(2, 1));
        var view = pressed.actor.instance.Owner.Require<SwitchTriggerBehaviour>();
        // The switch is detached before it is pressed, so it still triggers but finds no totem to
        // put out.
        pressed.RemoveTilesetChild();

        arena.Walk("F");
        Assert.Equal((true, true), (view.triggered, totem.isDeadly));

        pressed.flagDestroy = true;
        arena.Game.RunFrames(2);
        Assert.Equal((false, 0f), (view.triggered, view.triggerTransform.LocalPosition.Y));
    }

    [Fact]
    public void A_skeleton_hand_turns_a_quarter_after_each_blow_and_kills_on_its_own_tile_only()
    {
        using var arena = new Arena("_ H");
        var swivel = arena.Tile(1, 0).actor.instance.Owner.Transform.Find("Upright/Swivel")!;

        arena.Walk("F");
        arena.Game.Run(0.7f);
        // The player stands beside the hand during a blow and lives; the turn to 90 degrees shows
        // that the blow has passed.
        Assert.Null(arena.Cause);
        Assert.Equal(90f, swivel.LocalEuler.Z, 0.1f);

        arena.Walk("R");
        Assert.Equal(DamageTypes.Obstacle, arena.Cause);
    }

    // Each kind is safe as it is, so that only the flag can make it unsafe.
    [Theory]
    [InlineData(CycleTrapTile.TrapType.AlwaysSafe)]
    [InlineData(CycleTrapTile.TrapType.Random)]
    public void A_trap_that_always_kills_is_never_safe(CycleTrapTile.TrapType cycles)
    {
        var traps = new TrapKinds();
        var spikes = traps.Spikes;
        spikes.trapType = cycles;
        Assert.True(spikes.IsSafe());

        // Both cycle types pass the check above, so this flag alone turns the answer.
        spikes.isTileAlwaysDeadly = true;

        Assert.False(spikes.IsSafe());
        Assert.All<TrapTile>([traps.Boulder, traps.SkeletonHand], kind => Assert.False(kind.IsSafe()));
    }

    /// <summary>
    /// This reads cell (0, 0), so the map must have its spikes there.
    /// </summary>
    private static SpikeTrapBehaviour SpikesOf(Arena arena) =>
        (SpikeTrapBehaviour)arena.Tile(0, 0).trapBehaviour.instance;

    /// <summary>
    /// Whether the returned object is active tells whether the fire burns.
    /// </summary>
    private static SceneObject FireOf(TilesEntity totem) =>
        ((RemoteFireTotemBehaviour)totem.trapBehaviour.instance).colliderCache;

    /// <summary>
    /// Single throws unless there is exactly one projectile, so this is no use once a test has
    /// added a second boulder.
    /// </summary>
    private static CoreEntity Boulder(Arena arena) => arena.Core.GetGroup(CoreMatcher.Projectile).Single();

    /// <summary>A trap view that writes down when it was told what: E for enable, D for disable, A for alert.</summary>
    private sealed class TrapLog : Component, ITrapBehaviour
    {
        /// <summary>
        /// The times are kept with the names so that the length of each stretch can be worked out
        /// from neighbouring calls.
        /// </summary>
        public List<(char Name, float At)> Calls { get; } = [];

        public void Enable() => Calls.Add(('E', Time.Now));

        public void Disable() => Calls.Add(('D', Time.Now));

        public void Alert() => Calls.Add(('A', Time.Now));
    }
}
