/*
 * Reports an error where a component's Invoke or InvokeRepeating is given a delegate created in
 * the call itself. Initialize registers Check, which the compiler runs for each invocation in
 * hand-written code.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Quorvex.Analyzers;

/// <summary>Refuses <c>Invoke(Method, t)</c> and <c>InvokeRepeating(() => …, t, r)</c>: each makes a delegate at the call.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class FreshDelegateAnalyzer : DiagnosticAnalyzer
{
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Diagnostics.FreshDelegate];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Check may run on several threads at once, so it must stay free of shared mutable state.
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(Check, OperationKind.Invocation);
    }

    private static void Check(OperationAnalysisContext context)
    {
        var call = (IInvocationOperation)context.Operation;
        var target = call.TargetMethod;
        if (target.Name is not ("Invoke" or "InvokeRepeating")) return;
        // Keeps out other methods of the same name, such as a delegate's own Invoke.
        if (target.ContainingType?.ToDisplayString() != "Quorvex.Platform.Scene.Component") return;
        foreach (var argument in call.Arguments)
        {
            if (argument.Parameter?.Name != "method") continue;
            var value = argument.Value;
            while (value is IConversionOperation conversion) value = conversion.Operand;
            // Conversions are peeled off first, as they would hide the creation; a delegate read
            // from a field or variable passes.
            if (value is not IDelegateCreationOperation creation) continue;
            // A lambda has no method name to quote.
            var name = creation.Target is IMethodReferenceOperation reference ? reference.Method.Name : "the method";
            context.ReportDiagnostic(Diagnostic.Create(Diagnostics.FreshDelegate, argument.Syntax.GetLocation(), target.Name, name));
        }
    }
}
