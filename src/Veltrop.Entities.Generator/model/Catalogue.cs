using Microsoft.CodeAnalysis;

namespace Veltrop.Entities.Generator;

/// <summary>One context and its components in index order.</summary>
internal sealed record Catalogue(
    string Name, string? Namespace, ValueList<ComponentModel> Components, ValueList<Diagnostic> Problems)
{
    public string Context => Name + "Context";
    public string Entity => Name + "Entity";
    public string Matcher => Name + "Matcher";
    public string Lookup => Name + "ComponentsLookup";

    /// <summary>The context as a member of <c>Contexts</c>.</summary>
    public string Member => Name.LowerFirst();
}
