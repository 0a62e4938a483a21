namespace Veltrop.Common;

/// <summary>Fires one of the animator's triggers when its state is entered.</summary>
public sealed class FireTriggerOnEnter : StateBehaviour
{
    public required string triggerName;

    protected override void OnEnter(Animator animator) => animator.Fire(triggerName);
}
