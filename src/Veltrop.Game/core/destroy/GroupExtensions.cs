namespace Veltrop;

/// <summary>Ends many entities at once.</summary>
public static class GroupExtensions
{
    /// <summary>Flags every entity of the group for destruction at the end of the pass.</summary>
    public static void FlagAllDestroyed<TEntity>(this Group<TEntity> group) where TEntity : Entity, IDestroyEntity
    {
        foreach (var entity in group)
            entity.flagDestroy = true;
    }
}
