namespace Veltrop.Game.Tests;

public sealed class CarefulPlayerTests : IDisposable
{
    // A person answers what they see no sooner than this, and an attentive one not much later.
    private const float Quickest = 0.2f;
    private const float Slowest = 0.4f;

    private readonly HeadlessGame _game = HeadlessGame.Boot(new() { Level = 4 });
    private readonly CarefulPlayer _player;
    private readonly List<(Vector2Int Cell, float At)> _aims = [];

    public CarefulPlayerTests()
    {
        _game.StartQuietRound();
        _player = new(_game);
        _player.Aiming += cell => _aims.Add((cell, Time.Real));
    }

    [Fact]
    public void It_hops_only_onto_what_the_camera_shows_and_a_reaction_time_after_it_shows_it()
    {
        var camera = Camera.Main!.Transform;
        camera.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        _player.PlayUntil(() => false, seconds: 1f);
        Assert.Empty(_aims);

        camera.LocalRotation = Quaternion.Identity;
        var shown = Time.Real;
        Assert.True(_player.PlayUntil(() => _aims.Count > 0, seconds: 1f));
        Assert.InRange(_aims[0].At - shown, Quickest, Slowest);
    }

    [Fact]
    public void It_judges_spikes_by_how_they_look_and_never_by_their_timer()
    {
        _game.Lay(_game.Design.Combat.Traps.Spikes, (0, 1));
        _game.Lay(_game.TileTypes.Block, (1, 0));
        var trap = _game.TileAt(0, 1);
        var spikes = trap.actor.instance.Owner.Require<SpikeTrapBehaviour>();
        trap.isDeadly = false;
        trap.ReplaceTimer(1000f);

        // Up, although the trap is safe for a long while yet.
        spikes.Enable();
        _player.PlayUntil(() => false, seconds: 1f);
        Assert.Empty(_aims);

        // Seen to sink, although the trap turns deadly before the player would have left it.
        spikes.Disable();
        _game.RunUntil(() => spikes.spikes.LocalPosition.Y < spikes.alertYPos - 0.1f);
        var sunk = Time.Real;
        trap.ReplaceTimer(0.5f);
        Assert.True(_player.PlayUntil(() => _aims.Count > 0, seconds: 1f));

        Assert.Equal(new(0, 1), _aims[0].Cell);
        Assert.InRange(_aims[0].At - sunk, Quickest, Slowest);
    }

    public void Dispose() => _game.Dispose();
}
