/*
 * Holds the descriptors behind the compile errors on timed calls, kept together so that each
 * rule's id and wording are defined once.
 */
using Microsoft.CodeAnalysis;

namespace Quorvex.Analyzers;

internal static class Diagnostics
{
    /// <summary>
    /// Argument 0 is the called method and 1 the method passed to it, so Invoke with Jump suggests
    /// calling InvokeJump.
    /// </summary>
    public static readonly DiagnosticDescriptor FreshDelegate = new(
        "QVX0001",
        "Timed call with a new delegate",
        "'{0}' makes a new delegate for every call; mark '{1}' with [TimedCall] and call '{0}{1}(…)' instead",
        "Performance",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "A method group or lambda passed to Invoke or InvokeRepeating allocates a delegate each time it runs, in the middle of play.");

    public static readonly DiagnosticDescriptor BadTimedCall = new(
        "QVX0002",
        "Method cannot be a timed call",
        "'{0}' cannot be a timed call: {1}",
        "Usage",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);
}
