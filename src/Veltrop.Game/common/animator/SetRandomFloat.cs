namespace Veltrop.Common;

/// <summary>Draws a parameter of the animator anew when its state is entered.</summary>
public sealed class SetRandomFloat : StateBehaviour
{
    public required string propertyName;
    public float min;
    public float max = 1f;

    protected override void OnEnter(Animator animator) => animator.Set(propertyName, Rng.Shared.Range(min, max));
}
