/*
 * Produces the Contexts class, with a property for each catalogue, and an interface for each
 * shared component, which EntityWriter puts on the entity classes so that code can handle the
 * component without knowing the context.
 */
namespace Veltrop.Entities.Generator;

/// <summary>Writes what spans the contexts: their root, and an accessor interface for each shared component.</summary>
internal static class RootWriter
{
    /// <summary>
    /// The generated allContexts lists the contexts in catalogue order and builds its array anew on
    /// each read.
    /// </summary>
    public static string Write(IEnumerable<Catalogue> catalogues, IEnumerable<ComponentModel> shared) => $$"""
        public sealed partial class Contexts
        {
        {{catalogues.Lines(c => $"    public {c.Context} {c.Member} {{ get; }} = new();")}}

            public Context[] allContexts => [{{string.Join(", ", catalogues.Select(c => c.Member))}}];
        }

        {{shared.Blocks(c => c.IsFlag ? FlagInterface(c) : DataInterface(c))}}
        """;

    private static string FlagInterface(ComponentModel c) => $$"""
        public interface I{{c.Name}}Entity
        {
            bool {{c.Presence}} { get; set; }
        }
        """;

    /// <summary>
    /// These signatures must stay the same as those in EntityWriter.Data, or the generated entities
    /// no longer implement the interface and fail to compile.
    /// </summary>
    private static string DataInterface(ComponentModel c) => $$"""
        public interface I{{c.Name}}Entity
        {
            {{c.Type}} {{c.Getter}} { get; }
            bool {{c.Presence}} { get; }
            void Add{{c.Name}}({{c.Parameters}});
            void Replace{{c.Name}}({{c.Parameters}});
            void Remove{{c.Name}}();
        }
        """;
}
