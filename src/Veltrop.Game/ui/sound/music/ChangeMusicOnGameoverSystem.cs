namespace Veltrop.Sound;

/// <summary>Leaves the music as it is when a round is lost.</summary>
public sealed class ChangeMusicOnGameoverSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.GameState))
{
    [Designer] private SoundClip? _reviveEndSound;

    // What a sound at the end of a revive would be played with.
#pragma warning disable CS0414
    [Inject] private readonly MusicService _musicService = null!;
    [Inject] private readonly SfxService _sfxService = null!;
#pragma warning restore CS0414

    public SoundClip? ReviveEndSound { init => _reviveEndSound = value; }

    protected override bool Filter(MetaEntity entity) =>
        entity.hasGameState && entity.gameState.current == GameState.GameOver;

    /// <summary>The state is set on one entity only.</summary>
    protected override void Execute(List<MetaEntity> entities) => _ = entities.Single();
}
