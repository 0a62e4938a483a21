/*
 * Checks that collisions hold up when frames are long and the player is fast, and that deaths
 * still look fair then. The first two tests play short maps through AtTopSpeed and hop in single
 * steps of LongestFrame. The last one plays random rounds and judges each blow to the living
 * player by LooksHarmful, which allows for the distance covered within a frame.
 */
namespace Veltrop.Game.Tests;

public sealed class FairnessTests
{
    private const float LongestFrame = 0.1f;

    [Theory]
    [InlineData("O", "Fall")]
    [InlineData("X", "Enemy")]
    [InlineData("* * <", "Obstacle")]
    public void The_fastest_player_in_the_longest_frames_skips_nothing_that_stands_in_the_way(string map, string cause)
    {
        using var arena = AtTopSpeed(map);

        // The limit of row 3 ends the loop when nothing kills the player, and the assertion then
        // fails on a null cause.
        while (!arena.Game.Player.hasKilled && arena.Game.Contexts.PlayerCell.Y < 3)
            Tap(arena.Game, Key.Left, LongestFrame);

        Assert.Equal(cause, arena.Cause?.Name);
    }

    [Theory]
    [InlineData("P\n_\n_", "F", "MovingEnemy")]
    [InlineData("S\n_\n_\n_", "F", "Obstacle")]
    [InlineData("B\n_\n_\n_\n_", "FF", "Obstacle")]
    public void A_hop_in_one_long_frame_does_not_pass_through_what_comes_the_other_way(
        string map, string approach, string cause)
    {
        using var arena = AtTopSpeed(map);
        var (game, mover) = (arena.Game, arena.Core.GetGroup(CoreMatcher.DamageType).Single(IsInLane));
        // A patrol is first followed to its near end and back to the far one, so that it is coming
        // towards the player when the hops begin. The saw and the boulder have no such wait.
        if (mover.hasPath)
        {
            game.RunUntil(() => mover.position.value.Z < 1.1f);
            game.RunUntil(() => mover.position.value.Z > 2.5f);
        }

        arena.Walk(approach);
        // The gap is closed to just under 0.72 with the player still alive, so the next long frame
        // has to catch two bodies that pass each other.
        game.RunUntil(() => mover.position.value.Z - game.Player.position.value.Z < 0.72f);
        Assert.Null(arena.Cause);

        Tap(game, Key.Left, LongestFrame);
        game.RunFrames(2);

        Assert.Equal(cause, arena.Cause?.Name);

        static bool IsInLane(CoreEntity entity) => entity.tileCoords is { x: 0, y: <= 5 };
    }

    /// <summary>
    /// The first case mixes short frames with pauses of up to about 24 frames; the second allows
    /// frames of up to 0.1 seconds with hardly any pause.
    /// </summary>
    [Theory]
    [InlineData(HeadlessHost.FrameLength, 24)]
    [InlineData(LongestFrame, 1)]
    public void Whatever_kills_a_reckless_player_is_close_by_and_looks_harmful(float longestFrame, int mostFramesPerTap)
    {
        using var game = HeadlessGame.Boot(new() { Level = 21 });
        game.Design.Revive.distanceTreshold = int.MaxValue;
        var damages = game.Contexts.core.GetGroup(CoreMatcher.Damage);
        HashSet<string> killers = [];
        List<string> unfair = [];
        damages.Added += (entity, _) =>
        {
            if (entity.damage.target is not CoreEntity { isPlayer: true, IsAlive: true })
                return;

            var view = ((IActorEntity)entity.damage.source!).actor.instance.Owner;
            killers.Add(view.Name);
            if (!LooksHarmful(view, game.Player.position.value, longestFrame))
                unfair.Add(view.Name);
        };

        var rng = new Rng(1);
        for (var round = 0; round < 20 || (killers.Count < 4 && round < 60); round++)
        {
            // An unlocked skin or an advertisement may have to be dismissed first.
            game.Run(1f);
            game.RunUntil(() =>
            {
                game.Tap(Key.Space);
                return game.State == GameState.Gameplay;
            });
            while (game.State == GameState.Gameplay)
            {
                // The step that handles the tap has a random length, from 0.002 seconds up to the
                // longest frame of the case.
                Tap(game, rng.Value() < 0.5f ? Key.Left : Key.Right, rng.Range(0.002f, longestFrame));
                game.RunFrames(rng.Range(0, mostFramesPerTap));
            }

            game.Run(1f);
            game.SetState(GameState.PreGameplay);
        }

        Assert.Empty(unfair);
        Assert.True(killers.Count >= 4, $"Only met {string.Join(", ", killers)}.");
    }

    /// <summary>
    /// Raising the lower speed threshold to the upper one leaves no slower start. The two frames
    /// run before the arena is handed out.
    /// </summary>
    private static Arena AtTopSpeed(string map)
    {
        var arena = new Arena(map);
        var pace = arena.Game.Design.Player.Config.parameters;
        pace.minSpeedThreshold = pace.maxSpeedThreshold;
        arena.Game.RunFrames(2);
        return arena;
    }

    /// <summary>
    /// The tap is queued first, so the step of the given length is the one that handles it.
    /// </summary>
    private static void Tap(HeadlessGame game, Key key, float frameLength)
    {
        game.Host.QueueTap(key);
        game.Step(frameLength);
    }

    /// <summary>
    /// Views with an enemy trigger get an allowance of 5 units per second of frame. At 0.1 seconds
    /// that is 0.5, so a body may be almost 1.2 away instead of 0.7. Fire and spikes return earlier
    /// and get none.
    /// </summary>
    private static bool LooksHarmful(SceneObject view, Vector3 player, float frameLength)
    {
        var distance = ((view.Transform.Position - player) with { Y = 0f }).Length();
        if (view.Get<RemoteFireTotemBehaviour>() is { } totem)
            return distance < TrapViews.FireReach + 0.5f
                && totem.colliderCache.GetInChildren<MeshRenderer>()!.IsActiveAndEnabled;
        if (view.Get<SpikeTrapBehaviour>() is { } trap)
            return distance < 0.5f && trap.spikes.LocalPosition.Y > trap.alertYPos + 0.1f;
        // The player may have passed through one of these since the last frame.
        if (view.GetInChildren<EnemyTriggerBehaviour>() is not null)
            distance -= 5f * frameLength;

        if (view.GetInChildren<EnemyBodyBehaviour>() is { } body)
        {
            return distance < 0.7f && body.Transform.LocalScale.Y > 0.7f
                && body.Owner.Require<MeshRenderer>().Mesh == body.hostileMesh;
        }

        return distance < 0.75f;
    }
}
