namespace Veltrop.Traps;

/// <summary>Plays the sounds of a hazard's clips, but only during play and near the player.</summary>
public sealed class HazardSounds : Component
{
    /// <summary>In board units.</summary>
    public float earshot;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly SfxService _sfxService = null!;

    public void Play(SoundClip clip)
    {
        if (_contexts.IsInGameplay && Vector3.Distance(Transform.Position, _contexts.PlayerPosition) <= earshot)
            _sfxService.PlayClip(clip);
    }
}
