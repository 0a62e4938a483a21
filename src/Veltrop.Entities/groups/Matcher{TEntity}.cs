/*
 * Holds three index lists that do not change after construction; AnyOf and NoneOf return a new
 * matcher. A group calls Matches on each update to decide whether an entity belongs to it.
 */
namespace Veltrop.Entities;

/// <summary>Says which components an entity must, may and must not have. Equal matchers share a group.</summary>
public sealed class Matcher<TEntity> : IEquatable<Matcher<TEntity>> where TEntity : Entity
{
    private readonly int[] _all;
    private readonly int[] _any;
    private readonly int[] _none;

    /// <summary>
    /// Sorting and removing duplicates lets Equals compare position by position: [3, 1, 3] and [1,
    /// 3] both become [1, 3].
    /// </summary>
    internal Matcher(int[] all, int[] any, int[] none)
    {
        (_all, _any, _none) = (Sorted(all), Sorted(any), Sorted(none));
        Indices = Sorted([.. all, .. any, .. none]);

        static int[] Sorted(int[] indices) => [.. indices.Distinct().Order()];
    }

    internal int[] Indices { get; }

    /// <summary>
    /// Replaces an earlier any-list rather than adding to it.
    /// </summary>
    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] components) =>
        new(_all, Matcher.IndicesOf(components), _none);

    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] components) =>
        new(_all, _any, Matcher.IndicesOf(components));

    public GroupChange<TEntity> Added() => new(this, GroupEvents.Added);

    public GroupChange<TEntity> Removed() => new(this, GroupEvents.Removed);

    public GroupChange<TEntity> AddedOrRemoved() => new(this, GroupEvents.Added | GroupEvents.Removed);

    public bool Matches(TEntity entity)
    {
        foreach (var index in _all)
        {
            if (!entity.Has(index))
                return false;
        }

        // HasAny is false for an empty list, so without the length check a matcher with no
        // any-list would match nothing.
        return (_any.Length == 0 || HasAny(entity, _any)) && !HasAny(entity, _none);
    }

    public bool Equals(Matcher<TEntity>? other) =>
        other is not null
        && _all.SequenceEqual(other._all)
        && _any.SequenceEqual(other._any)
        && _none.SequenceEqual(other._none);

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    /// <summary>
    /// Equal matchers have equal Indices and so equal hashes. Unequal ones may collide: all of [1,
    /// 4] and any of [1, 4] both hash 1, 4 and 2, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() =>
        Indices.Length == 0 ? 0 : HashCode.Combine(Indices[0], Indices[^1], Indices.Length);

    private static bool HasAny(TEntity entity, int[] indices)
    {
        foreach (var index in indices)
        {
            if (entity.Has(index))
                return true;
        }

        return false;
    }
}
