namespace Veltrop.Entities;

/// <summary>
/// On a partial class named <c>XContext</c>: the components of context X, whose order gives their indices.
/// The generator makes the context, its entity, matchers, lookup and events from it.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CatalogueAttribute(params Type[] components) : Attribute
{
    public IReadOnlyList<Type> Components { get; } = components;
}

/// <summary>At most one entity carries the component, and its context gets accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UniqueAttribute : Attribute;

/// <summary>Names a flag's property with this prefix instead of "is".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FlagPrefixAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}

/// <summary>
/// Listeners are told when component X is added or replaced. The catalogue lists the generated
/// <c>XListenerComponent</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AddedEventAttribute : Attribute;

/// <summary>
/// Listeners are told when component X is removed. The catalogue lists the generated <c>XRemovedListenerComponent</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemovedEventAttribute : Attribute;

/// <summary>Entities that carry the component are destroyed in the cleanup phase.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CleanupAttribute : Attribute;
