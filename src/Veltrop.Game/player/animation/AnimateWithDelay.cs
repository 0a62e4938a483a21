namespace Veltrop.Animation;

/// <summary>Holds an animator back for some game time, each time it is enabled.</summary>
public sealed class AnimateWithDelay : Behaviour
{
    public float delay = 1f;

    protected override void OnEnable()
    {
        if (Owner.GetInChildren<Animator>(includeInactive: true) is not { } animator)
            return;

        animator.Enabled = false;
        CancelCalls();
        CallAfter(delay, () => animator.Enabled = true);
    }
}
