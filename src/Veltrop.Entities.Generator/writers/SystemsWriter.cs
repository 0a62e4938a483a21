/*
 * Produces the systems of one context. Each event gets a listener interface, a component that
 * holds the listeners and a system that tells them; each component marked for cleanup gets a
 * system that destroys its carriers. Write chooses the events and components, and Feature wraps
 * each of the two groups of systems in a class that adds them in order.
 */
namespace Veltrop.Entities.Generator;

/// <summary>Writes a context's events (listener interface, component and system) and its cleanup systems.</summary>
internal static class SystemsWriter
{
    public static string Write(Catalogue x)
    {
        // An event without a listed listener component is dropped, because its system would name a
        // matcher that does not exist; the reader has reported it by then. Ordinal sorting fixes
        // the order in which the systems are added, whatever the order of the catalogue.
        var events = x.Components
            .SelectMany(c => c.Events.Select(e => (Component: c, e.Name, e.IsRemoval)))
            .Where(e => x.Components.Any(c => c.Name == e.Name + "Listener"))
            .OrderBy(e => e.Name, StringComparer.Ordinal)
            .ToList();
        var cleaned = x.Components.Where(c => c.IsCleanedUp).ToList();

        return $"""
            {events.Blocks(e => Event(x, e.Component, e.Name, e.IsRemoval))}

            {Feature($"{x.Name}EventSystems", [.. events.Select(e => e.Name + "EventSystem")])}

            {cleaned.Blocks(c => Cleanup(x, c))}

            {Feature($"{x.Name}CleanupSystems", [.. cleaned.Select(c => CleanupName(x, c))])}
            """;
    }

    /// <summary>
    /// A removal passes no fields, since the component is gone from the entity. The generated
    /// Filter tests the present state: after an addition the component must still be there, after a
    /// removal it must still be missing.
    /// </summary>
    private static string Event(Catalogue x, ComponentModel c, string name, bool isRemoval)
    {
        var fields = isRemoval ? [] : c.Fields.ToList();
        return $$"""
            public interface I{{name}}Listener
            {
                void On{{name}}({{x.Entity}} entity{{string.Concat(fields.Select(f => $", {f.Type} {f.Name}"))}});
            }

            public sealed class {{name}}ListenerComponent : IComponent
            {
                public List<I{{name}}Listener> value = null!;
            }

            public sealed class {{name}}EventSystem(Contexts contexts) : EventSystem<{{x.Entity}}, I{{name}}Listener>(
                contexts.{{x.Member}},
                {{x.Matcher}}.{{c.Name}}.{{(isRemoval ? "Removed" : "Added")}}(),
                {{x.Matcher}}.{{name}}Listener)
            {
            {{(fields.Count == 0 ? "" : Capture(x, c))}}
                protected override bool Filter({{x.Entity}} entity) => {{(isRemoval ? "!" : "")}}entity.{{c.Presence}};

                protected override List<I{{name}}Listener> ListenersOf({{x.Entity}} registered) =>
                    registered.{{name.LowerFirst()}}Listener.value;

                protected override void Tell(I{{name}}Listener listener, {{x.Entity}} entity) =>
                    listener.On{{name}}(entity{{string.Concat(fields.Select(f => $", _changed.{f.Name}"))}});
            }
            """;
    }

    /// <summary>
    /// Written only when there are fields to pass on. Tell reads them from the component kept here,
    /// not from the entity again.
    /// </summary>
    private static string Capture(Catalogue x, ComponentModel c) => $"""
            private {c.Type} _changed = null!;

            protected override void Capture({x.Entity} entity) => _changed = entity.{c.Getter};

        """;

    /// <summary>
    /// Used both to declare the class and to add it to the feature. Dead in context Game gives
    /// DestroyDeadGameSystem; the context's name keeps apart a component that two contexts share.
    /// </summary>
    private static string CleanupName(Catalogue x, ComponentModel c) => $"Destroy{c.Name}{x.Name}System";

    private static string Cleanup(Catalogue x, ComponentModel c) => $"""
        public sealed class {CleanupName(x, c)}(Contexts contexts)
            : DestroyOnCleanupSystem<{x.Entity}>(contexts.{x.Member}.GetGroup({x.Matcher}.{c.Name}));
        """;

    /// <summary>
    /// Each system named here must have a constructor that takes just Contexts. With no systems the
    /// class is not written at all.
    /// </summary>
    private static string Feature(string name, List<string> systems) => systems.Count == 0 ? "" : $$"""
        public sealed class {{name}} : Feature
        {
            public {{name}}(Contexts contexts)
            {
        {{systems.Lines(system => $"        Add(new {system}(contexts));")}}
            }
        }
        """;
}
