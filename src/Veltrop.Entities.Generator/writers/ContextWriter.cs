/*
 * Produces the source text of one context: its class, a lookup of component indices, names and
 * types, and its matchers. Write lays out the whole, and Unique adds accessors for components
 * marked unique, in a flag or a data form. The lookup's constants and both of its arrays walk
 * Components in the same order, which is what makes an index point at the right name and type.
 */
namespace Veltrop.Entities.Generator;

/// <summary>Writes a context with the accessors of its unique components, its lookup and its matchers.</summary>
internal static class ContextWriter
{
    /// <summary>
    /// Text put into a hole is not indented again, so the helpers return lines that carry their own
    /// indentation, and their holes stand at the left edge.
    /// </summary>
    public static string Write(Catalogue x) => $$"""
        public sealed partial class {{x.Context}}() : Context<{{x.Entity}}>(
            new("{{x.Name}}", {{x.Lookup}}.componentNames, {{x.Lookup}}.componentTypes), static () => new())
        {
        {{x.Components.Where(c => c.IsUnique).Blocks(c => Unique(x, c))}}
        }

        public static class {{x.Lookup}}
        {
        {{x.Components.Select((c, index) => $"    public const int {c.Name} = {index};").Lines(line => line)}}

            public const int TotalComponents = {{x.Components.Count()}};

            public static readonly string[] componentNames =
            [
        {{x.Components.Lines(c => $"        \"{c.Name}\",")}}
            ];

            public static readonly global::System.Type[] componentTypes =
            [
        {{x.Components.Lines(c => $"        typeof({c.Type}),")}}
            ];
        }

        public static class {{x.Matcher}}
        {
        {{x.Components.Lines(c => SingleMatcher(x, c))}}

        {{Builders(x, "AllOf")}}
        {{Builders(x, "AnyOf")}}
        }
        """;

    /// <summary>
    /// The generated property builds its matcher at first use and then returns the same object.
    /// </summary>
    private static string SingleMatcher(Catalogue x, ComponentModel c) =>
        $"    public static Matcher<{x.Entity}> {c.Name} => field ??= AllOf({x.Lookup}.{c.Name});";

    private static string Builders(Catalogue x, string kind) => $"""
            public static Matcher<{x.Entity}> {kind}(params int[] indices) => Matcher.{kind}<{x.Entity}>(indices);
            public static Matcher<{x.Entity}> {kind}(params Matcher<{x.Entity}>[] matchers) => Matcher.{kind}(matchers);
        """;

    /// <summary>
    /// The accessors ask the group each time and keep no entity of their own, so they follow the
    /// carrier when it is destroyed or another takes its place. For Score they are ScoreCarriers,
    /// scoreEntity and RequireScore.
    /// </summary>
    private static string Unique(Catalogue x, ComponentModel c) => $"""
            private Group<{x.Entity}> {c.Name}Carriers => field ??= GetGroup({x.Matcher}.{c.Name});
            public {x.Entity}? {c.Getter}Entity => {c.Name}Carriers.GetSingleEntity();
            /// <summary>The entity that carries {c.Name}, which must exist.</summary>
            public {x.Entity} Require{c.Name}() => RequireUnique({c.Name}Carriers, {x.Lookup}.{c.Name});

        {(c.IsFlag ? UniqueFlag(c) : UniqueData(x, c))}
        """;

    /// <summary>
    /// Setting the value that already holds changes nothing: true with a carrier creates no second
    /// entity, and false without one is skipped by the null test.
    /// </summary>
    private static string UniqueFlag(ComponentModel c) => $$"""
            /// <summary>Clearing it destroys the entity that carries the flag.</summary>
            public bool {{c.Presence}}
            {
                get => {{c.Getter}}Entity is not null;
                set
                {
                    if (!value)
                        {{c.Getter}}Entity?.Destroy();
                    else if ({{c.Getter}}Entity is null)
                        CreateEntity().{{c.Presence}} = true;
                }
            }
        """;

    /// <summary>
    /// Set throws if a carrier exists, while Replace reuses the carrier or creates one. Remove goes
    /// through Require, so it throws when there is none.
    /// </summary>
    private static string UniqueData(Catalogue x, ComponentModel c) => $$"""
            public {{c.Type}} {{c.Getter}} => Require{{c.Name}}().{{c.Getter}};
            public bool {{c.Presence}} => {{c.Getter}}Entity is not null;

            public {{x.Entity}} Set{{c.Name}}({{c.Parameters}})
            {
                var entity = CreateUnique({{c.Name}}Carriers, {{x.Lookup}}.{{c.Name}});
                entity.Add{{c.Name}}({{c.Arguments}});
                return entity;
            }

            public void Replace{{c.Name}}({{c.Parameters}}) =>
                ({{c.Getter}}Entity ?? CreateEntity()).Replace{{c.Name}}({{c.Arguments}});

            /// <summary>Destroys the whole entity that carries the component.</summary>
            public void Remove{{c.Name}}() => Require{{c.Name}}().Destroy();
        """;
}
