/*
 * Builds one timeline on waking, from the fields as they are then, and lets On play it and Off
 * rewind it. Both do nothing when the animation type matches neither case, as there is no timeline
 * then.
 */
namespace Veltrop.Ui;

/// <summary>Makes a button pulse or jump until it is told to stop, also while the game is paused.</summary>
public sealed class AttentionButton : Component
{
    public AnimationType HowShouldAnimate;
    public SoundClip? Sound;
    public float punchSize = 0.1f;
    public float punchDuration = 0.5f;
    public int punchVibrato = 5;
    public float punchElasticity = 0.2f;
    public float jumpPower = 10f;
    public int numJumps = 3;
    public float jumpDuration = 1.5f;
    public float interval = 3f;

    [Inject] private readonly SfxService _sfxService = null!;

    private Timeline? _sequence;

    public enum AnimationType
    {
        Punch,
        Jump,
    }

    public void On() => _sequence?.Play();

    public void Off() => _sequence?.Rewind();

    public void PlaySound() => _sfxService.PlayClip(Sound);

    /// <summary>
    /// Yoyo runs every second punch backwards. The jump aims at the button's own position on
    /// waking, so it lands where it began; with the default values a cycle takes 1.5 + 3 = 4.5
    /// seconds.
    /// </summary>
    protected override void Wake() => _sequence = HowShouldAnimate switch
    {
        AnimationType.Punch => new Timeline(this)
            .Then(Transform.PunchScale(new(punchSize), punchDuration, punchVibrato, punchElasticity))
            .Looped(Motion.Forever, LoopKind.Yoyo)
            .Unscaled(),
        AnimationType.Jump => new Timeline(this)
            .Then(Transform.JumpTo(Transform.LocalPosition, jumpPower, numJumps, jumpDuration))
            .ThenWait(interval)
            .Looped()
            .Unscaled(),
        _ => null,
    };
}
