/*
 * Runs ModelGenerator over a small source text compiled in memory and checks that each mistake
 * yields its error. Each row gives the expected id, the type declarations and the arguments of the
 * Catalogue attribute. Only the generator's own diagnostics are read, so ordinary compiler errors
 * in the text, such as an unknown type name, do not count.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Veltrop.Entities.Generator;

namespace Veltrop.Entities.Tests;

public sealed class GeneratorTests
{
    [Theory]
    [InlineData("VE001", "class A;", "typeof(A)")]
    [InlineData("VE001", "class A(int x) : IComponent;", "typeof(A)")]
    [InlineData("VE001", "", "typeof(AListenerComponent)")]
    [InlineData("VE002", "class A : IComponent;", "typeof(A), typeof(A)")]
    [InlineData("VE003", "[AddedEvent] class A : IComponent;", "typeof(A)")]
    [InlineData("VE004", "class A : IComponent;", "")]
    [InlineData("VE005", "class A : IComponent { public int X { get; set; } }", "typeof(A)")]
    public void A_mistake_in_the_model_is_a_compile_error_that_names_the_component(string id, string types, string rows)
    {
        var token = TestContext.Current.CancellationToken;
        var source = $"using Veltrop.Entities; {types} [Catalogue({rows})] partial class TestContext;";
        // The runtime lists its assemblies as one string of paths; the three kept here supply the
        // core types and Veltrop.Entities.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => Path.GetFileNameWithoutExtension(path)
                is "System.Runtime" or "System.Private.CoreLib" or "Veltrop.Entities")
            .Select(path => MetadataReference.CreateFromFile(path));
        var tree = CSharpSyntaxTree.ParseText(source, cancellationToken: token);
        var compilation = CSharpCompilation.Create("Test", [tree], references);
        var driver = CSharpGeneratorDriver.Create(new ModelGenerator());

        var result = driver.RunGenerators(compilation, token).GetRunResult();

        // Where several errors are found, the lowest id is the one compared.
        var problem = result.Diagnostics.MinBy(found => found.Id)!;
        Assert.Equal((id, DiagnosticSeverity.Error), (problem.Id, problem.Severity));
        // The quote is left open so that a longer name such as AListenerComponent matches too.
        Assert.Contains("'A", problem.GetMessage(null), StringComparison.Ordinal);
    }
}
