namespace Veltrop.Effect.Pickup;

/// <summary>The trigger of a switch. After a press it waits for an exit, and its plate stays down.</summary>
public sealed class SwitchTriggerBehaviour : TriggerBehaviour
{
    private const float PressDepth = 0.1f;
    private const float PressTime = 0.2f;

    /// <summary>The plate.</summary>
    public required Transform triggerTransform;

    public required SoundClip triggerSound;
    public bool triggered;

    [Inject] private readonly SfxService _sfxService = null!;
    private Motion _tween = null!;

    public override void OnContactEnter(Collider other)
    {
        if (triggered)
            return;

        triggered = true;
        CreateEvent().AddSwitchCollision(Actor);
        PlaySound();
        PlayTween();
    }

    public override void OnContactExit(Collider other) => triggered = false;

    public void PlaySound() => _sfxService.PlayClip(triggerSound);

    public void PlayTween() => _tween.Play();

    protected override void Wake()
    {
        base.Wake();
        _tween = triggerTransform.MoveBy(-Vector3.UnitY * PressDepth, PressTime).Paused();
    }

    // A view that goes back to its pool while it is pressed hears of no exit.
    protected override void OnDisable()
    {
        triggered = false;
        _tween.Rewind();
    }
}
