namespace Veltrop.Entities;

/// <summary>A replacement counts as both kinds of event.</summary>
[Flags]
public enum GroupEvents
{
    Added = 1,
    Removed = 2,
}

/// <summary>The events of a matcher's group that a collector watches.</summary>
public readonly record struct GroupChange<TEntity>(Matcher<TEntity> Matcher, GroupEvents Events) where TEntity : Entity
{
    public static implicit operator GroupChange<TEntity>(Matcher<TEntity> matcher) => matcher.Added();
}
