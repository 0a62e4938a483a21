namespace Veltrop.Sound;

/// <summary>Plays a background sound when the chain's timer runs out. A biome that has none ends the chain.</summary>
public sealed class PlayNextSoundSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Timer.Removed()))
{
    [Inject] private readonly BiomeService _biomeService = null!;
    [Inject] private readonly SfxService _sfxService = null!;

    // Each step of the countdown is reported as a removal too.
    protected override bool Filter(CoreEntity entity) =>
        entity is { isBiomeSoundTimer: true, hasTimer: false, flagDestroy: false };

    protected override void Execute(CoreEntity entity)
    {
        var sounds = _biomeService.Get().Sounds;
        var interval = sounds.DrawNextInterval();
        if (sounds.DrawNextClip() is not { } clip)
            return;

        _sfxService.PlayClip(clip);
        entity.AddTimer(interval);
    }
}
