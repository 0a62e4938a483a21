namespace Veltrop.Animation;

/// <summary>The animation of a pooled view, which shows one entity after another.</summary>
public abstract class AnimationBehaviour<T> : Component where T : Entity
{
    protected T? MyEntity { get; private set; }

    public virtual void SetEntity(T entity) => MyEntity = entity;
}
