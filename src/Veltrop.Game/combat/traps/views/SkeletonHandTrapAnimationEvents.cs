/// <summary>Receives the events of a skeleton hand's clips.</summary>
public sealed class SkeletonHandTrapAnimationEvents : Component
{
    public BetterEvent OnAttacked { get; } = new();

    public void Attacked() => OnAttacked.Invoke();
}
