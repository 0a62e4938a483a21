/*
 * Turns a catalogue attribute on a context class into a Catalogue, and reports mistakes as
 * diagnostics rather than exceptions. Read pairs the listed types with their places in the source,
 * gathers the events that the listed classes raise, then accepts or rejects row by row, and last
 * checks that the events have listener components. Accepted components keep the order of the list,
 * and that order becomes their index in the generated lookup.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Veltrop.Entities.Generator;

/// <summary>Reads a catalogue attribute, and notes what is wrong with it.</summary>
internal static class CatalogueReader
{
    /// <summary>
    /// Generated code names types in full, with global:: and nullable marks, so that they resolve
    /// whatever namespace the component came from.
    /// </summary>
    private static readonly SymbolDisplayFormat FullName = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static Catalogue Read(INamedTypeSymbol context, AttributeData attribute)
    {
        var syntax = (AttributeSyntax)attribute.ApplicationSyntaxReference!.GetSyntax();
        // A row that is not a named type, such as null or an array type, gets a null Type here and
        // is rejected in the loop below.
        var rows = attribute.ConstructorArguments
            .SelectMany(argument => argument.Values)
            .Select((value, i) => (Type: value.Value as INamedTypeSymbol, Place: PlaceOfRow(syntax, i)))
            .ToList();
        // This must be complete before the loop, because a listener component may be listed ahead
        // of the component that raises its event.
        var events = rows
            .Where(row => row.Type is { TypeKind: TypeKind.Class })
            .SelectMany(row => Describe(row.Type!).Events.Select(e => (e.Name, row.Place)))
            .ToList();

        List<ComponentModel> components = [];
        List<Diagnostic> problems = [];
        foreach (var (type, place) in rows)
        {
            // A listener component is generated, so the compiler cannot resolve it yet and knows only its name.
            var component = type switch
            {
                { TypeKind: TypeKind.Error } when events.Exists(e => type.Name == e.Name + "ListenerComponent") =>
                    DescribeListeners(type.Name.WithoutSuffix("Component")),
                not null when IsComponent(type) => Describe(type),
                _ => null,
            };

            // A rejected row takes no index, so the next accepted one moves up. Names are compared
            // without their suffix and namespace, because generated members are named that way:
            // classes Health and HealthComponent collide.
            if (component is null)
                problems.Add(Diagnostic.Create(Problems.NotAComponent, place, type?.Name));
            else if (components.Exists(known => known.Name == component.Name))
                problems.Add(Diagnostic.Create(Problems.ListedTwice, place, component.Name));
            else
                components.Add(component);

            // The component stays in the catalogue even so; the error is reported beside it. An
            // unresolved listener type has no members and passes.
            if (component is not null && type is not null && HidesState(type))
                problems.Add(Diagnostic.Create(Problems.HiddenState, place, type.Name));
        }

        // An event Health is satisfied by a component named HealthListener. The error points at
        // the row of the component that raises the event.
        problems.AddRange(events
            .Where(e => !components.Exists(component => component.Name == e.Name + "Listener"))
            .Select(e => Diagnostic.Create(Problems.ListenerNotListed, e.Place, e.Name)));

        var home = context.ContainingNamespace is { IsGlobalNamespace: false } space ? space.ToDisplayString() : null;
        return new(context.Name.WithoutSuffix("Context"), home, new(components), new(problems));
    }

    /// <summary>
    /// Falls back to the whole attribute when there is no argument at that position, as when
    /// several types are passed inside a single array expression.
    /// </summary>
    private static Location PlaceOfRow(AttributeSyntax attribute, int row) =>
        (attribute.ArgumentList?.Arguments.ElementAtOrDefault(row) ?? (SyntaxNode)attribute).GetLocation();

    /// <summary>
    /// The constructor without parameters is needed because generated entities create components
    /// with new(). The interface is matched by its simple name.
    /// </summary>
    private static bool IsComponent(INamedTypeSymbol type) =>
        type is { TypeKind: TypeKind.Class, IsAbstract: false }
        && type.AllInterfaces.Any(i => i.Name == "IComponent")
        && type.InstanceConstructors.Any(constructor => constructor.Parameters.IsEmpty);

    /// <summary>
    /// The hidden backing field of an auto-property is private, so a component with an
    /// auto-property is reported as well.
    /// </summary>
    private static bool HidesState(INamedTypeSymbol type) =>
        FieldsOf(type).Any(field => field.IsReadOnly || field.DeclaredAccessibility != Accessibility.Public);

    private static IEnumerable<IFieldSymbol> FieldsOf(INamedTypeSymbol type) =>
        type.GetMembers().OfType<IFieldSymbol>().Where(field => !field.IsStatic);

    /// <summary>
    /// Backing fields cannot be named in generated code, so they are left out of the model.
    /// Attributes are found by simple class name in any namespace: Mark("Unique") looks for
    /// UniqueAttribute.
    /// </summary>
    private static ComponentModel Describe(INamedTypeSymbol type)
    {
        var fields = FieldsOf(type)
            .Where(field => field.CanBeReferencedByName)
            .Select(field => new FieldModel(field.Name, field.Type.ToDisplayString(FullName)));
        return new(type.Name.WithoutSuffix("Component"), type.ToDisplayString(FullName), new(fields))
        {
            FlagPrefix = Mark("FlagPrefix")?.ConstructorArguments.FirstOrDefault().Value as string ?? "is",
            IsUnique = Mark("Unique") is not null,
            IsCleanedUp = Mark("Cleanup") is not null,
            HasAddedEvent = Mark("AddedEvent") is not null,
            HasRemovedEvent = Mark("RemovedEvent") is not null,
        };

        AttributeData? Mark(string name) =>
            type.GetAttributes().FirstOrDefault(mark => mark.AttributeClass?.Name == name + "Attribute");
    }

    /// <summary>
    /// Spells out by hand the class that SystemsWriter.Event generates, so the two must agree.
    /// HealthListener gives type HealthListenerComponent, with one field "value" of type
    /// List&lt;IHealthListener&gt;.
    /// </summary>
    private static ComponentModel DescribeListeners(string name) =>
        new(name, name + "Component", new([new("value", $"List<I{name}>")])) { Listener = "I" + name };
}
