using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Veltrop.Entities.Generator;

namespace Veltrop.Game.Tests;

/// <summary>A file's use of a type that a file of another folder declares.</summary>
/// <param name="File">The using file, from the project's folder, with forward slashes.</param>
/// <param name="Type">The used type, without its namespace.</param>
/// <param name="Declarer">The file that declares the type, the first of them if it is partial.</param>
internal sealed record TypeUse(string File, string Type, string Declarer);

/// <summary>
/// Compiles a project's sources as the build does, with its global usings and the entity model's generator, and finds
/// which types each file uses: by name, or through a member, an extension or an accessor's result.
/// </summary>
internal static class TypeUses
{
    private static readonly CSharpParseOptions Language = new(LanguageVersion.Preview);

    private static readonly string[] ImplicitUsings =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading",
        "System.Threading.Tasks",
    ];

    // Another generator fills these in, and nothing that the uses depend on.
    private const string PartialWithoutBody = "CS8795";

    /// <summary>The generated model and the types of other assemblies are in no folder, and are left out.</summary>
    /// <exception cref="InvalidOperationException">The sources do not compile here as they do in the build.</exception>
    public static List<TypeUse> In(string project)
    {
        var folder = Repository.PathOf(project);
        var trees = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Where(path => path.Split('/')[0] is not ("bin" or "obj"))
            .Select(path => Parse(File.ReadAllText(Path.Combine(folder, path)), path))
            .ToList();
        var written = trees.Select(tree => tree.FilePath).ToHashSet();
        var options = new CSharpCompilationOptions(
            OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable);
        var usings = Parse(GlobalUsings(Path.Combine(folder, "Namespaces.props")), "");
        var compilation = CSharpCompilation.Create("Uses", [.. trees, usings], References(), options);
        CSharpGeneratorDriver.Create([new ModelGenerator().AsSourceGenerator()], parseOptions: Language)
            .RunGeneratorsAndUpdateCompilation(compilation, out var generated, out _);

        var errors = generated.GetDiagnostics()
            .Where(problem => problem.Severity == DiagnosticSeverity.Error && problem.Id != PartialWithoutBody)
            .Take(5)
            .ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException($"{project} does not compile here:\n{string.Join('\n', errors)}");

        return [.. trees.AsParallel()
            .SelectMany(tree => UsesIn(generated.GetSemanticModel(tree), written))
            .Distinct()
            .OrderBy(use => use.File, StringComparer.Ordinal)
            .ThenBy(use => use.Type, StringComparer.Ordinal)];
    }

    private static SyntaxTree Parse(string code, string path) => CSharpSyntaxTree.ParseText(code, Language, path);

    private static IEnumerable<TypeUse> UsesIn(SemanticModel model, HashSet<string> written)
    {
        var file = model.SyntaxTree.FilePath;
        foreach (var name in model.SyntaxTree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
        {
            var found = model.GetSymbolInfo(name);
            if (TypeOf(found.Symbol ?? found.CandidateSymbols.FirstOrDefault()) is { } type
                && FileOf(type, written) is { } declarer
                && FolderOf(declarer) != FolderOf(file))
            {
                yield return new(file, type.Name, declarer);
            }
        }
    }

    // An extension block is a type of its own, without a name, inside the class that declares it.
    private static INamedTypeSymbol? TypeOf(ISymbol? symbol) => symbol switch
    {
        INamedTypeSymbol { IsExtension: true } extension => TypeOf(extension.ContainingType),
        INamedTypeSymbol type => type.OriginalDefinition,
        IAliasSymbol alias => TypeOf(alias.Target),
        IMethodSymbol method => TypeOf((method.ReducedFrom ?? method).ContainingType),
        IPropertySymbol or IFieldSymbol or IEventSymbol => TypeOf(symbol.ContainingType),
        _ => null,
    };

    /// <summary>
    /// The file of a type that only this project's hand-written files declare; null for any other, and for a component,
    /// which belongs to the model: every one is listed in a catalogue and reached through the generated accessors.
    /// </summary>
    private static string? FileOf(INamedTypeSymbol type, HashSet<string> written)
    {
        var paths = type.DeclaringSyntaxReferences.Select(reference => reference.SyntaxTree.FilePath).ToList();
        var isComponent = type.AllInterfaces.Any(face => face.ToDisplayString() == "Veltrop.Entities.IComponent");
        return paths.Count > 0 && paths.All(written.Contains) && !isComponent ? paths[0] : null;
    }

    private static string FolderOf(string file) => file.Contains('/') ? file[..file.LastIndexOf('/')] : "";

    private static string GlobalUsings(string props) => string.Join('\n', XDocument.Load(props).Descendants("Using")
        .Select(use => use.Attribute("Alias") is { } alias
            ? $"global using {alias.Value} = {use.Attribute("Include")!.Value};"
            : $"global using {use.Attribute("Include")!.Value};")
        .Concat(ImplicitUsings.Select(name => $"global using {name};")));

    // The platform's assemblies and the project's own references; the test's other ones would clash with the sources.
    private static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetDirectoryName(path) != AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar))
            .Concat([typeof(Feature).Assembly.Location, typeof(Behaviour).Assembly.Location,
                typeof(LocalPlatform).Assembly.Location])
            .Select(path => MetadataReference.CreateFromFile(path));
}
