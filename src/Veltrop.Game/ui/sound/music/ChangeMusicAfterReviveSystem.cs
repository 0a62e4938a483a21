namespace Veltrop.Sound;

/// <summary>Leaves the music as it is while a revive waits for the player.</summary>
public sealed class ChangeMusicAfterReviveSystem(Contexts contexts)
    : ReviveStateSystem(contexts, ReviveState.WaitingForInput)
{
    [Designer] private SoundClip? _reviveEndSound;

    // What a sound at the end of a revive would be played with.
#pragma warning disable CS0414
    [Inject] private readonly MusicService _musicService = null!;
    [Inject] private readonly SfxService _sfxService = null!;
#pragma warning restore CS0414

    public SoundClip? ReviveEndSound { init => _reviveEndSound = value; }

    protected override void OnEnter()
    {
    }
}
