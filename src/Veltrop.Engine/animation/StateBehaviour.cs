namespace Veltrop.Engine;

/// <summary>Code attached to a state of an <see cref="AnimatorGraph"/>. Each animator runs a copy of its own.</summary>
public abstract class StateBehaviour
{
    internal StateBehaviour CopyForAnimator()
    {
        var copy = (StateBehaviour)MemberwiseClone();
        copy.OnEnable();
        return copy;
    }

    /// <summary>Runs once, before any state is entered.</summary>
    protected virtual void OnEnable()
    {
    }

    protected internal virtual void OnEnter(Animator animator)
    {
    }

    protected internal virtual void OnExit(Animator animator)
    {
    }
}
