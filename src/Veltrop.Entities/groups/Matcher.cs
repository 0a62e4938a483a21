/*
 * The overloads that take matchers reduce each one to its single component index and pass the
 * indices on to those that build the matcher.
 */
namespace Veltrop.Entities;

/// <summary>Builds matchers from component indices, or from the single-component matchers of a context.</summary>
public static class Matcher
{
    public static Matcher<TEntity> AllOf<TEntity>(params int[] indices) where TEntity : Entity => new(indices, [], []);

    public static Matcher<TEntity> AnyOf<TEntity>(params int[] indices) where TEntity : Entity => new([], indices, []);

    public static Matcher<TEntity> AllOf<TEntity>(params Matcher<TEntity>[] components) where TEntity : Entity =>
        AllOf<TEntity>(IndicesOf(components));

    public static Matcher<TEntity> AnyOf<TEntity>(params Matcher<TEntity>[] components) where TEntity : Entity =>
        AnyOf<TEntity>(IndicesOf(components));

    /// <summary>
    /// Throws unless each matcher names exactly one distinct index. Order and duplicates stay in
    /// the result: matchers of 3, 1 and 3 give [3, 1, 3], which the matcher's constructor turns
    /// into [1, 3].
    /// </summary>
    internal static int[] IndicesOf<TEntity>(Matcher<TEntity>[] components) where TEntity : Entity =>
        Array.ConvertAll(components, matcher => matcher.Indices is [var only]
            ? only
            : throw new EntityException("Only matchers of one component can be combined.", "List the components."));
}
