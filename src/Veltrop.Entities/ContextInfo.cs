namespace Veltrop.Entities;

/// <summary>A context's name, and its components in index order.</summary>
public sealed record ContextInfo(string Name, IReadOnlyList<string> ComponentNames, IReadOnlyList<Type> ComponentTypes);
