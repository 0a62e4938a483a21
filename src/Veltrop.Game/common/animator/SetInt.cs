namespace Veltrop.Common;

/// <summary>Sets a parameter of the animator when its state is entered or left.</summary>
public sealed class SetInt : StateBehaviour
{
    public required string propertyName;
    public int value;
    public StateAction when;

    protected override void OnEnter(Animator animator) => SetOn(StateAction.Enter, animator);

    protected override void OnExit(Animator animator) => SetOn(StateAction.Exit, animator);

    private void SetOn(StateAction action, Animator animator)
    {
        if (when == action)
            animator.Set(propertyName, value);
    }
}
