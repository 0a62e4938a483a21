namespace Veltrop.Entities;

/// <summary>The base of the generated cleanup systems: destroys every entity of a group.</summary>
public abstract class DestroyOnCleanupSystem<TEntity>(Group<TEntity> group) : ICleanupSystem where TEntity : Entity
{
    public void Cleanup()
    {
        foreach (var entity in group)
            entity.Destroy();
    }
}
