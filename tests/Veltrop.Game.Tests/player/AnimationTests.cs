/*
 * Plays the player's animations in a running round and judges them by the animator's state name
 * and by the size of the cube on screen. A lost round must shrink the cube to nothing, and the
 * return to the menu must restore it.
 */
namespace Veltrop.Game.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.InRound();

    private SceneObject View => _game.Player.actor.instance.Owner;

    /// <summary>
    /// Measures one local unit along Y in world space, so scaling by a parent counts too: 1 is a
    /// whole cube, 0 a vanished one.
    /// </summary>
    private float CubeSize
    {
        get
        {
            var model = View.GetInChildren<SkinPreview>()!.Transform;
            return Vector3.Distance(model.ToWorld(Vector3.UnitY), model.Position);
        }
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_way_to_lose_has_its_own_animation_from_its_first_frame_and_the_cube_comes_back_whole()
    {
        DamageType[] deaths =
            [DamageTypes.Enemy, DamageTypes.MovingEnemy, DamageTypes.Obstacle, DamageTypes.Drown, DamageTypes.Fall];
        // Starts with the state before any loss, so an ending that leaves the animator where it
        // was fails like a repeated one.
        HashSet<string> played = [_game.PlayerAnimator.StateName];

        Lose(_game.QuitRound);
        foreach (var cause in deaths)
            Lose(() => _game.HurtPlayer(cause));

        void Lose(Action ending)
        {
            _game.HopRight();
            _game.Contexts.core.ReplaceFrenzyLevel(2);
            ending();
            Assert.True(played.Add(_game.PlayerAnimator.StateName), $"{_game.PlayerAnimator.StateName} plays again.");

            _game.Run(1.5f);
            Assert.Equal(0f, CubeSize, 1e-3f);
            Assert.DoesNotContain(View.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsPlaying);

            _game.ReturnToMenu();
            Assert.Equal(1f, CubeSize, 0.1f);
            _game.StartRound();
        }
    }

    [Fact]
    public void A_bump_in_the_frame_of_a_death_does_not_bring_the_cube_back()
    {
        // A left hop leads to (0, 1), so blocking that tile turns the tap into a bump. The tap is
        // merely queued, to be handled in the frame of the death.
        _game.TileAt(0, 1).isWalkable = false;
        _game.Host.QueueTap(Key.Left);

        _game.HurtPlayer(DamageTypes.Enemy);
        _game.Run(1f);

        Assert.Equal(0f, CubeSize, 1e-3f);
    }

    [Fact]
    public void A_callback_fires_a_trigger_of_the_players_animator()
    {
        var callback = new TriggerPlayerAnimation { triggerName = PlayerClips.Cheer };
        callback.Init(_game.Contexts, _game.Resolve<ComponentCache>());

        callback.Invoke();
        _game.Step();

        Assert.Equal(PlayerClips.Cheer, _game.PlayerAnimator.StateName);
    }
}
