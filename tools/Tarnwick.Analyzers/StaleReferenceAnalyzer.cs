/*
 * Reports code that tests a stored scene reference for null. Initialize looks up the scene member
 * interface once per compilation and registers Check for the operations that can hold such a test.
 * Check asks TestedForNull which operand is being tested, strips its conversions, and reports it
 * if it is a field, property or array element whose type implements the interface. A property
 * marked with NeverStaleAttribute is let through.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tarnwick.Analyzers;

/// <summary>
/// Refuses null tests of stored references to scene members. Such a reference outlives what it points at, so the test
/// would take a destroyed object for a present one. Locals and the results of calls are fresh, and pass.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class StaleReferenceAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        "TW0001",
        "A null test misses destroyed objects",
        "'{0}' may have been destroyed: test it with Exists(), or go through Live()",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // The engine does the destroying, and keeps its own references true.
            if (start.Compilation.GetTypeByMetadataName("Tarnwick.Engine.Scenes.ISceneMember") is not { } member
                || SymbolEqualityComparer.Default.Equals(member.ContainingAssembly, start.Compilation.Assembly))
            {
                return;
            }

            // This list and the cases of TestedForNull belong together: a kind that is not
            // registered here never reaches the switch.
            start.RegisterOperationAction(
                operation => Check(operation, member),
                OperationKind.Binary, OperationKind.IsPattern, OperationKind.ConditionalAccess,
                OperationKind.Coalesce, OperationKind.CoalesceAssignment);
        });
    }

    private static void Check(OperationAnalysisContext context, INamedTypeSymbol sceneMember)
    {
        var tested = TestedForNull(context.Operation);
        // A comparison may wrap its operand in casts, as in (object)door == null. The reference
        // underneath decides, so the casts are peeled off first.
        while (tested is IConversionOperation conversion)
            tested = conversion.Operand;

        if (tested is IFieldReferenceOperation or IPropertyReferenceOperation or IArrayElementReferenceOperation
            && !IsNeverStale(tested)
            && tested.Type is { } type
            && type.AllInterfaces.Contains(sceneMember, SymbolEqualityComparer.Default))
        {
            context.ReportDiagnostic(Diagnostic.Create(Rule, tested.Syntax.GetLocation(), tested.Syntax.ToString()));
        }
    }

    /// <summary>
    /// The attribute is matched by its simple name, so it may be declared in any namespace or
    /// assembly. It counts on properties only.
    /// </summary>
    private static bool IsNeverStale(IOperation tested) => tested is IPropertyReferenceOperation reference
        && reference.Property.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "NeverStaleAttribute");

    /// <summary>
    /// Gives the operand whose presence is in question: door for door != null, null == door, door
    /// is not null, door?.Use(), door ?? other and door ??= other. Other operations, such as a + b,
    /// give null, and Check then reports nothing.
    /// </summary>
    private static IOperation? TestedForNull(IOperation operation) => operation switch
    {
        IBinaryOperation binary when IsNull(binary.RightOperand) => binary.LeftOperand,
        IBinaryOperation binary when IsNull(binary.LeftOperand) => binary.RightOperand,
        IIsPatternOperation test when TestsPresence(test.Pattern) => test.Value,
        IConditionalAccessOperation access => access.Operation,
        ICoalesceOperation coalesce => coalesce.Value,
        ICoalesceAssignmentOperation assignment => assignment.Target,
        _ => null,
    };

    /// <summary>
    /// Negation does not matter, since 'is null' and 'is not null' ask the same question. A pattern
    /// in braces counts too, because even an empty { } matches only what is not null.
    /// </summary>
    private static bool TestsPresence(IPatternOperation pattern) => pattern switch
    {
        INegatedPatternOperation negated => TestsPresence(negated.Pattern),
        IConstantPatternOperation constant => IsNull(constant.Value),
        _ => pattern is IRecursivePatternOperation,
    };

    /// <summary>
    /// An operation without a constant also has a null Value, so HasValue is needed to tell the
    /// literal null from an ordinary expression.
    /// </summary>
    private static bool IsNull(IOperation operation) => operation.ConstantValue is { HasValue: true, Value: null };
}
