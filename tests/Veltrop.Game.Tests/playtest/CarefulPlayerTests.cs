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

    [Theory]
    [InlineData("Spikes")]
    [InlineData("Steam vent")]
    public void It_judges_a_trap_of_any_make_by_how_it_looks_and_never_by_its_timer(string kind)
    {
        _game.Lay(kind == "Spikes" ? _game.Design.Combat.Traps.Spikes : SteamVent(), (0, 1));
        _game.Lay(_game.TileTypes.Block, (1, 0));
        var trap = _game.TileAt(0, 1);
        var view = trap.trapBehaviour.instance;
        trap.isDeadly = false;
        trap.ReplaceTimer(1000f);

        // Deadly to see, although the trap is safe for a long while yet.
        view.Enable();
        _player.PlayUntil(() => false, seconds: 1f);
        Assert.Empty(_aims);

        // Seen to turn safe, although the trap turns deadly before the player would have left it.
        // The vent's steam goes at once, while the spikes take a while to sink.
        view.Disable();
        if (view is SpikeTrapBehaviour spikes)
            _game.RunUntil(() => spikes.spikes.LocalPosition.Y < spikes.alertYPos - 0.1f);
        var turned = Time.Real;
        trap.ReplaceTimer(0.5f);
        Assert.True(_player.PlayUntil(() => _aims.Count > 0, seconds: 1f));

        Assert.Equal(new(0, 1), _aims[0].Cell);
        Assert.InRange(_aims[0].At - turned, Quickest, Slowest);
    }

    // A cycle trap made as the how-to allows, with a view of its own that shows harm by switching its volume.
    private static CycleTrapTile SteamVent()
    {
        var steam = new SceneObject("Steam").With(Contacts.Tile(), new CollisionTriggerBehaviour());
        steam.SetActive(false);
        return new()
        {
            Name = "Steam vent",
            prefabs = [TileViews.Floor("Steam vent tile").With(new Vent { steam = steam }).Holding(steam)],
            damageType = DamageTypes.Obstacle,
            onCycles = 2,
            offCycles = 6,
        };
    }

    public void Dispose() => _game.Dispose();

    private sealed class Vent : Component, ITrapBehaviour
    {
        public required SceneObject steam;

        public void Enable() => steam.SetActive(true);

        public void Disable() => steam.SetActive(false);

        public void Alert()
        {
        }

        protected override void OnDisable() => steam.SetActive(false);
    }
}
