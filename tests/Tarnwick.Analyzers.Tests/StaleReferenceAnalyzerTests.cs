/*
 * Checks which null tests StaleReferenceAnalyzer reports. Each case puts one expression into the
 * source of a small component, which Diagnose compiles in memory and runs through the analyzer;
 * the IDs that come back are compared with the expected ones.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Tarnwick.Analyzers.Tests;

public sealed class StaleReferenceAnalyzerTests
{
    /// <summary>
    /// The refused cases test a stored field or property directly, by operator, pattern, ?. or ??.
    /// The accepted ones go through Exists or Live, or test a call's result, a local or a string.
    /// </summary>
    [Theory]
    [InlineData("target != null", true)]
    [InlineData("null == target", true)]
    [InlineData("target is not null", true)]
    [InlineData("target is { Name: \"a\" }", true)]
    [InlineData("target?.Name == \"a\"", true)]
    [InlineData("(target ?? Object).Exists()", true)]
    [InlineData("Targets[0] != null", true)]
    [InlineData("target.Exists()", false)]
    [InlineData("target.Live()?.Name == \"a\"", false)]
    [InlineData("Get<Component>() != null", false)]
    [InlineData("local != null", false)]
    [InlineData("name != null", false)]
    public void A_null_test_of_a_stored_scene_member_is_refused(string test, bool refused)
    {
        // With two dollar signs only double braces insert a value, so the braces of the C# source
        // stay literal.
        var source = $$"""
            using Tarnwick.Engine.Scenes;

            public sealed class Probe : Component
            {
                private SceneObject? target;
                private string? name;

                private SceneObject?[] Targets { get; } = new SceneObject?[1];

                public bool Test()
                {
                    var local = target;
                    return {{test}};
                }
            }
            """;

        // Compares the whole list, so a second report of the same test would fail as well.
        Assert.Equal(refused ? ["TW0001"] : [], Diagnose(source).Select(diagnostic => diagnostic.Id));
    }

    private static ImmutableArray<Diagnostic> Diagnose(string source)
    {
        // The runtime's own list of assembly paths supplies the base library, and the assembly of
        // Component supplies the engine types that the source uses.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Append(typeof(Component).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create(
            "Probe",
            [CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Preview))],
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        // Source that does not compile could yield no report for the wrong reason, and the
        // accepted cases would pass without proving anything.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        return compilation.WithAnalyzers([new StaleReferenceAnalyzer()]).GetAnalyzerDiagnosticsAsync().Result;
    }
}
