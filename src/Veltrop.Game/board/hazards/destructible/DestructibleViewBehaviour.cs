namespace Veltrop.Board;

/// <summary>Shows and sounds a destructible tile's warning and its end.</summary>
public sealed class DestructibleViewBehaviour : Behaviour, IDestructible
{
    private static readonly AnimatorParameter DestroyTrigger = "Destroy";
    private static readonly AnimatorParameter WarnTrigger = "Warn";

    public Animator? animator;

    /// <summary>What is left to see after the tile broke.</summary>
    public SceneObject? replacableObject;
    public SceneObject? particleDestroyPrefab;
    public SceneObject? particleWarnPrefab;
    public SoundClip? soundToPlayDestroy;
    public SoundClip? soundToPlayWarn;

    [Inject] private readonly SfxService _sfxService = null!;
    [Inject] private readonly ObjectPoolService _objectPoolService = null!;

    public void Destruct()
    {
        replacableObject?.SetActive(true);
        React(DestroyTrigger, particleDestroyPrefab, soundToPlayDestroy);
    }

    public void WarnBeforeDestruct() => React(WarnTrigger, particleWarnPrefab, soundToPlayWarn);

    // A view that comes back from the pool is whole again.
    protected override void OnEnable() => replacableObject?.SetActive(false);

    private void React(AnimatorParameter trigger, SceneObject? particles, SoundClip? sound)
    {
        animator?.Fire(trigger);
        if (particles is not null)
            _objectPoolService.Create(particles, Transform.Position, Quaternion.Identity);
        if (sound is not null)
            _sfxService.PlayClip(sound);
    }
}
