/*
 * Covers movement, from a key or button through the direction queue to a hop or a bump, and then
 * that of walkers on paths and of projectiles. The tests send input, let game time run and read
 * the position on the ground, where a left hop adds 1 to Z and a right hop adds 1 to X. Retained
 * entities and captured collections let a test look at an object after the game has dropped or
 * emptied it.
 */
namespace Veltrop.Game.Tests;

public sealed class HopTests
{
    [Theory]
    [InlineData("Hop left", 0f, 1f, -1)]
    [InlineData("Hop right", 1f, 0f, 1)]
    public void A_press_hops_up_the_screen_at_once_and_rolls_that_way(string button, float x, float z, int side)
    {
        using var game = HeadlessGame.InRound();
        var view = game.Player.actor.instance.Owner;
        var roll = view.GetInChildren<TweenCubeRotation>()!.rotationTransform;
        // The direction that points up at the start, in the cube's own space. The conjugate undoes
        // a unit rotation, so turning top by the current rotation shows where that side has gone.
        var top = Quaternion.Conjugate(roll.Rotation).Turn(Vector3.UnitY);
        var (start, way) = (view.Transform.Position, new Vector3(x, 0f, z));
        var onScreen = Camera.Main!.ToScreen(start + way) - Camera.Main.ToScreen(start);
        // Guards the premise of the test: with this camera both ways lead up the screen, one to
        // each side.
        Assert.Equal((side, 1), (Math.Sign(onScreen.X), Math.Sign(onScreen.Y)));

        game.Press(button);
        Assert.True(Vector3.Dot(view.Transform.Position - start, way) > 0.05f);
        Assert.True(Vector3.Dot(roll.Rotation.Turn(top), way) > 0.05f);

        game.Run(0.3f);
        Assert.Equal(new(x, z), game.PlayerOnGround);
        // A dot product of 1 means that the former top now faces the way of the hop, a quarter
        // turn exactly.
        Assert.Equal(1f, Vector3.Dot(roll.Rotation.Turn(top), way), 1e-4f);
        Assert.Equal(way, game.Contexts.core.RequireCameraTarget().position.value with { Y = 0f });
        Assert.Equal(1f, game.Contexts.meta.RequireRound().distance.value);
    }

    /// <summary>
    /// The first tap starts its hop at once, the next two wait, and the last finds the queue full.
    /// Left, right, left ends at X 1, Z 2; with the fourth it would be X 2.
    /// </summary>
    [Fact]
    public void Two_taps_wait_behind_a_hop_and_a_third_is_dropped()
    {
        using var game = HeadlessGame.InRound();

        foreach (var key in (Key[])[Key.Left, Key.Right, Key.Left, Key.Right])
            game.Tap(key);
        game.Run(1f);

        Assert.Equal(new(1f, 2f), game.PlayerOnGround);
    }

    [Fact]
    public void Of_two_taps_in_one_frame_the_later_counts()
    {
        using var game = HeadlessGame.InRound();

        game.Host.QueueTap(Key.Left);
        game.Tap(Key.Right);
        game.Run(0.6f);

        Assert.Equal(new(1f, 0f), game.PlayerOnGround);
    }

    [Fact]
    public void The_revive_offer_forgets_the_hops_that_wait()
    {
        using var game = HeadlessGame.InRound();
        // Holds on to the collection itself, so the hops must be cleared from it and not just left
        // behind in a replaced one.
        var queue = game.Contexts.requests.directionChangeQueue.value;
        foreach (var key in (Key[])[Key.Left, Key.Right, Key.Right])
            game.Tap(key);
        Assert.Equal([Vector3.UnitX, Vector3.UnitX], queue);

        game.Enter(GameState.Revive);

        Assert.Empty(queue);
    }

    [Fact]
    public void A_hop_into_a_block_bumps_and_the_next_queued_one_goes_ahead()
    {
        using var game = HeadlessGame.InRound();
        game.TileAt(0, 1).isWalkable = false;

        game.Tap(Key.Left);
        Assert.Equal(PlayerClips.BumpLeft, game.PlayerAnimator.StateName);
        Assert.Equal(Vector2.Zero, game.PlayerOnGround);

        // The bump neither moves the player nor counts as distance, so two right hops give X 2 and
        // a distance of 2.
        game.Tap(Key.Right);
        game.Tap(Key.Right);
        game.Run(0.6f);
        Assert.Equal(new(2f, 0f), game.PlayerOnGround);
        Assert.Equal(2f, game.Contexts.meta.RequireRound().distance.value);
    }

    /// <summary>
    /// Tries the taps in the menu, under the pause dialogue, twice in the countdown and after
    /// quitting. A tap that slipped into the queue in one of these would be played as a hop later
    /// on.
    /// </summary>
    [Fact]
    public void Taps_outside_a_running_round_never_reach_the_queue()
    {
        using var game = HeadlessGame.Boot();
        void TapBoth()
        {
            game.Tap(Key.Left);
            game.Tap(Key.Right);
            Assert.Empty(game.Contexts.requests.directionChangeQueue.value);
            Assert.False(game.Player.hasMovementDestination);
        }

        TapBoth();
        game.StartRound();
        game.Host.Runtime.ReportFocus(false);
        game.Step();
        TapBoth();
        game.Run(0.5f);
        game.Press("Resume");
        TapBoth();
        game.Run(1f);
        TapBoth();
        game.RunUntil(() => Time.Scale == 1f);
        game.QuitRound();
        TapBoth();
    }

    [Fact]
    public void The_menu_blocks_input_for_a_moment_and_leaves_no_entity_behind()
    {
        using var game = HeadlessGame.InRound();
        var blocks = game.Contexts.core.GetGroup(CoreMatcher.InputBlocked);
        game.QuitRound();
        game.Run(1f);

        game.Tap(Key.Space);
        var block = Assert.Single(blocks);
        // Retaining the entity keeps it out of the pool, so IsEnabled below speaks of this block
        // and not of a later user of the same object.
        block.Retain();
        game.Run(0.6f);
        // After 0.6 s the block still holds and the key must not start a round; 0.15 s later it is
        // gone.
        game.Tap(Key.Space);
        Assert.Equal(GameState.PreGameplay, game.State);

        game.Run(0.15f);
        Assert.False(block.IsEnabled);
        block.Release();
    }

    /// <summary>
    /// A looped walker takes its steps backwards and negated from the end: from 1,2 by -X to 0,2,
    /// then by -Z twice to 0,0, and forward again. The other stops at 1,2.
    /// </summary>
    [Theory]
    [InlineData(true, "0,1 0,2 1,2 0,2 0,1 0,0 0,1")]
    [InlineData(false, "0,1 0,2 1,2")]
    public void A_walker_follows_its_path_and_retraces_a_looped_one(bool looped, string expected)
    {
        using var game = HeadlessGame.Boot();
        Vector3[] steps = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitX];
        var walker = game.Contexts.core.CreateEntity();
        walker.AddPosition(new(0f, 0.5f, 0f));
        walker.AddSpeed(4f);
        walker.AddPath(looped, 0, 1, steps);
        walker.AddPathExecuteDelay(1f);
        List<string> stops = [];
        // The destination is removed on arrival, so this records the tile reached by each step.
        game.Contexts.core.GetGroup(CoreMatcher.MovementDestination).Removed +=
            (mover, _) => stops.Add($"{mover.position.value.X},{mover.position.value.Z}");

        game.Run(3.6f);

        Assert.Equal(expected, string.Join(' ', stops));
        Assert.Equal(0f, walker.position.value.Y);
        // Going back must not negate the steps in the caller's array.
        Assert.Equal(Vector3.UnitZ, steps[0]);
    }

    [Fact]
    public void A_walker_waits_before_a_block_and_ends_at_the_edge()
    {
        using var game = HeadlessGame.Boot();
        var (walker, ahead) = (game.Contexts.core.CreateEntity(), game.TileAt(0, 1));
        walker.AddPosition(Vector3.Zero);
        walker.AddSpeed(4f);
        walker.AddPath(true, 0, 1, [Vector3.UnitZ]);
        walker.Retain();
        ahead.isWalkable = false;

        game.Run(1f);
        Assert.Equal(Vector3.Zero, walker.position.value);

        // Without a tile ahead there is nothing to wait for: the walker goes on and is destroyed,
        // where the blocked tile merely held it.
        ahead.flagDestroy = true;
        game.RunFrames(3);
        Assert.False(walker.IsEnabled);
        walker.Release();
    }

    /// <summary>
    /// The warnings record where the walker stands when they come. The first falls between 0.6 and
    /// 0.9 s, one tile on and before the second step; the next comes at the far end, before the
    /// looped path turns back.
    /// </summary>
    [Fact]
    public void A_walker_rests_between_its_steps_and_warns_of_each()
    {
        using var game = HeadlessGame.Boot();
        var (walker, warnings) = (game.Contexts.core.CreateEntity(), new Warnings());
        walker.AddPosition(Vector3.Zero);
        walker.AddSpeed(4f);
        walker.AddPath(true, 0, 1, [Vector3.UnitZ, Vector3.UnitZ]);
        walker.AddMoveDelay(1f);
        walker.AddMoveExposition(0.7f);
        game.Contexts.core.CreateEntity().AddPathExpositionListener(warnings);

        game.Run(0.6f);
        Assert.Empty(warnings);

        game.Run(0.3f);
        Assert.Equal([Vector3.UnitZ], warnings);

        game.Run(1f);
        Assert.Equal([Vector3.UnitZ, 2f * Vector3.UnitZ], warnings);
    }

    [Fact]
    public void A_projectile_accelerates_up_to_its_cap()
    {
        using var game = HeadlessGame.Boot();
        var shot = game.Contexts.core.CreateEntity();
        shot.AddPosition(Vector3.Zero);
        shot.AddMovementDirection(Vector3.UnitX);
        shot.AddVelocity(0f);
        shot.AddAcceleration(2f);
        shot.AddMaxVelocity(6f);

        game.Run(4f);

        Assert.Equal(6f, shot.velocity.value);
        // Reaching 6 at 2 per second takes 3 s and covers 9, and the fourth second adds 6. The
        // tolerance allows for moving in whole frames.
        Assert.Equal(9f + 6f, shot.position.value.X, 0.1f);
    }

    private sealed class Warnings : List<Vector3>, IPathExpositionListener
    {
        public void OnBeforePathMoving(CoreEntity enemy) => Add(enemy.position.value);
    }
}
