/*
 * Plays small boards drawn as text and checks what enemies do to the player, the score, the camera
 * and the views. An Arena builds the board from its map, Walk makes the hops, and the game is then
 * run until the effect can be read. The lowest line of a map is the row at z = 1, one hop ahead of
 * the player's start, and higher lines lie further on. A null Cause means that the player is still
 * alive.
 */
namespace Veltrop.Game.Tests;

public sealed class EnemyTests
{
    [Fact]
    public void An_enemy_of_the_players_colour_is_defeated_and_a_hostile_one_kills()
    {
        using var arena = new Arena("X\ne");
        // The map's last line, "e", is at z = 1 and so is met first; "X" is at z = 2.
        var (timid, fierce) = (Body(arena, z: 1), Body(arena, z: 2));
        Assert.Equal([EnemyMeshes.Timid, EnemyMeshes.Fierce], [timid.Mesh!, fierce.Mesh!]);

        arena.Walk("F");
        arena.Game.Run(0.25f);
        Assert.Equal((null, 1), (arena.Cause, arena.Game.Player.enemiesKilledCount.value));
        Assert.Equal(Vector3.Zero, timid.Transform.LocalScale);

        // The hop into the hostile enemy kills the player and leaves the count at the 1 from
        // before.
        arena.Walk("F");
        Assert.Equal((DamageTypes.Enemy, 1), (arena.Cause, arena.Game.Player.enemiesKilledCount.value));
    }

    [Theory]
    [InlineData("_ _ p", "MovingEnemy")]
    [InlineData("_ _ _ s", "Obstacle")]
    public void A_patrol_or_a_saw_runs_down_a_player_who_rests_on_its_beat(string map, string cause)
    {
        using var arena = new Arena(map);
        var walker = arena.Enemies.Single();
        // Waiting for the near end and then for the far end starts the hop when the walker is
        // furthest away. The hop itself is therefore harmless, and the death comes while the
        // player rests.
        arena.Game.RunUntil(() => walker.position.value.X < 0.1f);
        arena.Game.RunUntil(() => walker.position.value.X > 1.9f);

        arena.Walk("F");
        Assert.Null(arena.Cause);

        arena.Game.RunUntil(() => arena.Cause is not null, seconds: 2f);
        Assert.Equal(cause, arena.Cause!.Name);
    }

    [Fact]
    public void Quick_kills_raise_the_frenzy_and_the_score_of_each_until_the_player_dawdles()
    {
        using var arena = new Arena("e\ne\ne\ne\ne\ne\ne");
        var round = arena.Game.Contexts.meta.RequireRound();
        List<(int Level, int Gain)> kills = [];
        for (var kill = 0; kill < 7; kill++)
        {
            // The kill score adds up over the round, so the gain of one kill is the difference
            // across its hop.
            var before = round.currentKillScore.value;
            arena.Walk("F");
            kills.Add((arena.Core.frenzyLevel.value, round.currentKillScore.value - before));
        }

        // The first kill leaves the level at 0, each of the next five raises it by one, and the
        // seventh stays at the cap of 5.
        Assert.Equal([0, 1, 2, 3, 4, 5, 5], kills.Select(kill => kill.Level));
        Assert.True(kills[0].Gain > 0 && kills[2].Gain > kills[0].Gain && kills[5].Gain > kills[2].Gain);
        var sparks =
            arena.Game.Player.actor.instance.Owner.GetInChildren<FrenzyParticlesBehaviour>()!.FrenzylvlToParticles;
        // At the top level the last emitter plays alone; those of the lower levels have stopped.
        Assert.Equal([sparks[^1]], sparks.Where(emitter => emitter.IsPlaying));

        arena.Game.Run(1.5f);
        Assert.Equal(0, arena.Core.frenzyLevel.value);
        Assert.DoesNotContain(sparks, emitter => emitter.IsPlaying);
    }

    [Fact]
    public void A_view_without_an_enemy_animation_does_not_rob_the_rest_of_its_batch_of_their_appear_speed()
    {
        using var arena = new Arena("_ _ _ _ e\n_ _ _ s _");

        // The saw counts as an enemy too but has a path, which leaves the sentry as the single one
        // without.
        var sentry = arena.Enemies.Single(enemy => !enemy.hasPath).actor.instance.Owner;

        Assert.Equal(
            arena.Game.Resolve<EnemiesConfig>().appearSpeed, sentry.Require<Animator>().Get("AppearMultiplier"));
    }

    [Theory]
    [InlineData(GameState.Revive)]
    [InlineData(GameState.StageCompleted, GameState.PreGameplay)]
    [InlineData(GameState.GameOver, GameState.PreGameplay)]
    public void No_enemy_outlives_its_board_even_when_no_tile_holds_it(params GameState[] states)
    {
        using var arena = new Arena("e X");
        // With this flag off, the loss of its tile no longer removes an enemy, so the change of
        // state has to do it.
        Array.ForEach(arena.Enemies, enemy => enemy.isCleanedOnTileDestroyed = false);

        arena.Game.Enter(states);

        Assert.Empty(arena.Enemies);
    }

    [Fact]
    public void Damage_that_cannot_be_applied_does_not_pile_up()
    {
        using var arena = new Arena("_");
        // Damage takes its source first and its target second. The three entities are a
        // neutralized hit on the player, a hit without a target and a hit whose target is a tile.
        var cancelled = arena.Core.CreateEntity();
        cancelled.AddDamage(null, arena.Game.Player);
        cancelled.isDamageNeutralized = true;
        arena.Core.CreateEntity().AddDamage(arena.Game.Player, null);
        arena.Core.CreateEntity().AddDamage(arena.Game.Player, arena.Tile(0, 0));

        arena.Game.Step();

        Assert.Equal((0, false), (arena.Core.GetGroup(CoreMatcher.Damage).Count, arena.Game.Player.hasKilled));
    }

    [Fact]
    public void A_kill_shakes_the_camera_along_every_axis_and_leaves_it_where_it_was()
    {
        using var arena = new Arena("e");
        var camera = Scenes.FindAll<CombatCameraBehaviour>().Single().Transform;
        var widest = Vector3.Zero;
        // The camera ends at rest, so its swing has to be sampled after every step; the largest
        // offset is kept per axis.
        arena.Game.Stepped += () => widest = Vector3.Max(widest, Vector3.Abs(camera.LocalPosition));

        arena.Walk("F");
        arena.Game.Run(0.3f);

        Assert.Equal(1, arena.Game.Player.enemiesKilledCount.value);
        Assert.All([widest.X, widest.Y, widest.Z], swing => Assert.InRange(swing, 0.03f, 0.15f));
        Assert.Equal(Vector3.Zero, camera.LocalPosition);
    }

    [Fact]
    public void Volumes_that_are_part_of_no_view_report_contacts_that_name_none_and_harm_nobody()
    {
        using var arena = new Arena("_");
        List<IActor?> reported = [];
        // The listeners are added before the volumes exist, so that no contact is missed.
        arena.Core.GetGroup(CoreMatcher.Collision).Added += (contact, _) => reported.Add(contact.collision.collidedObject);
        arena.Core.GetGroup(CoreMatcher.EnemyCollision).Added +=
            (contact, _) => reported.Add(contact.enemyCollision.enemyActor);
        var cell = arena.Tile(0, 0).position.value with { Y = 0f };
        // Neither object has an ActorBehaviour, so there is no actor for its trigger to name.
        arena.Game.Host.Load(scene => scene.Add(
            At(cell, new SceneObject("Stray spikes").With(Contacts.Spikes(), new CollisionTriggerBehaviour())),
            At(cell, new SceneObject("Stray critter").With(Contacts.Enemy(), new EnemyTriggerBehaviour()))));

        arena.Walk("F");

        // Two entries mean one contact from each volume, both with a null actor.
        Assert.Equal([null, null], reported);
        Assert.Equal((null, 0), (arena.Cause, arena.Game.Player.enemiesKilledCount.value));
    }

    private static SceneObject At(Vector3 position, SceneObject obj)
    {
        obj.Transform.Position = position;
        return obj;
    }

    /// <summary>
    /// Here z is the tile's own y coordinate, which starts at 1 on the map's lowest line.
    /// </summary>
    private static MeshRenderer Body(Arena arena, int z) =>
        arena.Enemies.Single(enemy => enemy.tileCoords.y == z).actor.instance.Owner.GetInChildren<MeshRenderer>()!;
}
