/*
 * Produces a context's entity class, whose typed members wrap the index-based calls of the Entity
 * base class. Accessors picks the form for each component: a bool for a flag, otherwise a getter
 * with Add, Replace and Remove, plus overloads for a single listener where the component is a
 * listener list. Indices are written as names of lookup constants, so this text relies on what
 * ContextWriter generates.
 */
namespace Veltrop.Entities.Generator;

/// <summary>Writes a context's entity class with its typed accessors.</summary>
internal static class EntityWriter
{
    public static string Write(Catalogue catalogue, List<ComponentModel> shared)
    {
        // Contains compares models by value, fields included, so a component gets its interface
        // only if an equal model is in the shared list. The interface name must match the one that
        // RootWriter writes.
        var interfaces = catalogue.Components.Where(shared.Contains).Select(c => $", I{c.Name}Entity");
        return $$"""
            public sealed partial class {{catalogue.Entity}} : Entity{{string.Concat(interfaces)}}
            {
            {{catalogue.Components.Blocks(c => Accessors(c, $"{catalogue.Lookup}.{c.Name}"))}}
            }
            """;
    }

    private static string Accessors(ComponentModel c, string index) =>
        c.IsFlag ? Flag(c, index) : Data(c, index) + (c.Listener is null ? "" : "\n\n" + SingleListener(c));

    /// <summary>
    /// One static instance can serve all entities, because a flag holds no data that could differ
    /// between them.
    /// </summary>
    private static string Flag(ComponentModel c, string index) => $$"""
            private static readonly {{c.Type}} {{c.Getter}}Component = new();

            /// <inheritdoc cref="{{c.Type}}"/>
            public bool {{c.Presence}}
            {
                get => Has({{index}});
                set => SetFlag({{index}}, {{c.Getter}}Component, value);
            }
        """;

    /// <summary>
    /// A pooled instance still holds its former values, so New assigns each field of the model
    /// before the component is attached. Replace fills another instance and leaves the old one
    /// untouched, so that both can be reported. A field x becomes "component.x = newX;".
    /// </summary>
    private static string Data(ComponentModel c, string index) => $$"""
            /// <inheritdoc cref="{{c.Type}}"/>
            public {{c.Type}} {{c.Getter}} => ({{c.Type}})Get({{index}});
            public bool {{c.Presence}} => Has({{index}});
            public void Add{{c.Name}}({{c.Parameters}}) => Add({{index}}, New{{c.Name}}({{c.Arguments}}));
            public void Replace{{c.Name}}({{c.Parameters}}) => Replace({{index}}, New{{c.Name}}({{c.Arguments}}));
            public void Remove{{c.Name}}() => Remove({{index}});

            private {{c.Type}} New{{c.Name}}({{c.Parameters}})
            {
                var component = Take<{{c.Type}}>({{index}});
        {{c.Fields.Lines(field => $"        component.{field.Name} = {field.Parameter};")}}
                return component;
            }
        """;

    /// <summary>
    /// The changed list goes back through Replace, so that groups hear of the change. Add starts an
    /// empty list if the component is absent; Remove throws in that case, because the getter does.
    /// Removing the last listener also removes the component, unless the caller passes false.
    /// </summary>
    private static string SingleListener(ComponentModel c) => $$"""
            public void Add{{c.Name}}({{c.Listener}} value)
            {
                var listeners = {{c.Presence}} ? {{c.Getter}}.value : [];
                listeners.Add(value);
                Replace{{c.Name}}(listeners);
            }

            public void Remove{{c.Name}}({{c.Listener}} value, bool removeComponentWhenEmpty = true)
            {
                var listeners = {{c.Getter}}.value;
                listeners.Remove(value);
                if (removeComponentWhenEmpty && listeners.Count == 0)
                    Remove{{c.Name}}();
                else
                    Replace{{c.Name}}(listeners);
            }
        """;
}
