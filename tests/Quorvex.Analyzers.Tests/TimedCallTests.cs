/*
 * Compiles snippets of game code in memory and checks what the timed-call generator and the
 * delegate analyzer make of them. Each test passes a source string to Compile, which parses it,
 * runs the generator, runs the analyzer on the updated compilation and returns the diagnostics of
 * compiler, generator and analyzer as separate lists. The separation matters because QVX0001 is
 * expected from the analyzer and QVX0002 from the generator. One test also loads the emitted
 * assembly and calls the generated delegates by reflection.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Quorvex.Analyzers;
using Quorvex.Platform.Scene;

namespace Quorvex.Analyzers.Tests;

/// <summary>
/// Game code compiled with the generator and the analyzer: a [TimedCall] method gets a delegate made
/// once and InvokeX/InvokeRepeatingX; a timed call that makes a delegate at the call does not build.
/// </summary>
public sealed class TimedCallTests
{
    /// <summary>
    /// The file-scoped namespace takes in whatever snippet follows, which is why a compiled type is
    /// later looked up as Game.Derived.
    /// </summary>
    private const string Usings = "using System; using Quorvex.Platform.Scene;\nnamespace Game;\n";

    /// <summary>
    /// Each row is a case name for the failure message and a snippet. The lambda captures nothing
    /// and is still expected to be refused, so the rule goes by how the argument is written at the
    /// call.
    /// </summary>
    public static TheoryData<string, string> FreshDelegates => new()
    {
        { "method group", "public sealed class C : Component { void M() { } public void Go() => Invoke(M, 1f); }" },
        { "lambda", "public sealed class C : Component { public void Go() => Invoke(() => { }, 1f); }" },
        { "repeating", "public sealed class C : Component { void M() { } public void Go() => InvokeRepeating(M, 1f, 1f); }" },
        { "explicit new", "public sealed class C : Component { void M() { } public void Go() => Invoke(new Action(M), 1f); }" },
        { "on another component", "public sealed class C : Component { public void Go(C other) => other.Invoke(Go2, 1f); void Go2() { } }" },
    };

    [Theory]
    [MemberData(nameof(FreshDelegates))]
    public void A_timed_call_that_makes_its_delegate_at_the_call_is_an_error(string name, string code)
    {
        var diagnostics = Compile(code).Analyzer;
        // The severity is part of the rule: as a mere warning the diagnostic would let the code
        // build.
        Assert.True(diagnostics.Any(d => d.Id == "QVX0001" && d.Severity == DiagnosticSeverity.Error), name + ": " + string.Join("; ", diagnostics));
    }

    [Fact]
    public void A_delegate_kept_in_a_field_and_the_generated_calls_pass()
    {
        var result = Compile("""
            public sealed partial class C : Component
            {
                private readonly Action _kept;
                public C() => _kept = Kept;
                void Kept() { }
                [TimedCall] void Close() { }
                public void Go() { Invoke(_kept, 1f); InvokeClose(2f); InvokeRepeatingClose(0f, 1f); CancelInvoke(nameof(Close)); }
            }
            """);
        // InvokeClose and InvokeRepeatingClose exist only in generated code, so a compile without
        // warnings also proves that they were made and accept these arguments.
        Assert.True(!result.Compiler.Any(d => d.Severity >= DiagnosticSeverity.Warning), string.Join("; ", result.Compiler));
        Assert.Empty(result.Analyzer);
    }

    [Fact]
    public void Generated_delegates_are_made_with_the_component_and_its_copies_get_their_own()
    {
        // A timed method sits at each level of the inheritance chain, so both classes need
        // generated members that do not clash. The snippet reads _timedTick and _timedTock
        // directly, which ties the test to the generator's field names.
        var result = Compile("""
            public partial class Base : Component
            {
                public int Calls;
                [TimedCall] protected void Tick() => Calls++;
                protected Action BoundTick => _timedTick;
            }
            public sealed partial class Derived : Base
            {
                [TimedCall] void Tock() => Calls += 10;
                public Action[] Bound() => [BoundTick, _timedTock];
            }
            """);
        Assert.True(!result.Compiler.Any(d => d.Severity >= DiagnosticSeverity.Warning), string.Join("; ", result.Compiler));

        var assembly = result.Load();
        var type = assembly.GetType("Game.Derived")!;
        var first = Activator.CreateInstance(type)!;
        var second = Activator.CreateInstance(type)!;
        var bound = (Action[])type.GetMethod("Bound")!.Invoke(first, null)!;
        // The target must be the very instance asked, or a timer would run the method on another
        // component.
        Assert.All(bound, d => Assert.Same(first, d.Target));
        Assert.Equal(["Tick", "Tock"], bound.Select(d => d.Method.Name));
        foreach (var d in bound) d();
        // Tick adds 1 and Tock adds 10, so 11 means that each ran once on the same object.
        Assert.Equal(11, (int)type.GetField("Calls")!.GetValue(first)!);
        // A delegate shared between instances, for example through a static field, would fail
        // here.
        Assert.NotSame(bound[0], ((Action[])type.GetMethod("Bound")!.Invoke(second, null)!)[0]);
    }

    /// <summary>
    /// Each row breaks one condition and keeps the others: the method must be an instance method
    /// without parameters, in a partial class that derives from Component.
    /// </summary>
    public static TheoryData<string, string> BadTimedCalls => new()
    {
        { "not partial", "public sealed class C : Component { [TimedCall] void M() { } }" },
        { "parameters", "public sealed partial class C : Component { [TimedCall] void M(int x) { } }" },
        { "static", "public sealed partial class C : Component { [TimedCall] static void M() { } }" },
        { "not a component", "public sealed partial class C { [TimedCall] void M() { } }" },
    };

    [Theory]
    [MemberData(nameof(BadTimedCalls))]
    public void A_method_that_cannot_be_a_timed_call_is_refused(string name, string code)
    {
        var result = Compile(code);
        Assert.True(result.Generator.Any(d => d.Id == "QVX0002"), name + ": " + string.Join("; ", result.Generator));
    }

    private static CompileResult Compile(string code)
    {
        // The snippets use collection expressions, so an older language version would fail to
        // parse them.
        var tree = CSharpSyntaxTree.ParseText(Usings + code, new CSharpParseOptions(LanguageVersion.Latest));
        // The runtime host publishes the paths of its assemblies under this key as one string,
        // joined with the platform's path separator. Referencing them gives the snippets the
        // framework the tests run on.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(p => MetadataReference.CreateFromFile(p))
            .Append(MetadataReference.CreateFromFile(typeof(Component).Assembly.Location));
        // A library needs no entry point. Nullable analysis is on, so its warnings count in the
        // tests that demand a clean compile.
        var compilation = CSharpCompilation.Create("Game", [tree], references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var driver = CSharpGeneratorDriver.Create(new TimedCallGenerator());
        // Compilations are immutable: the generated sources are only in the new one. The later
        // steps must use it, or calls such as InvokeClose would not resolve.
        driver.RunGeneratorsAndUpdateCompilation(compilation, out var generated, out var generatorDiagnostics);
        var analyzer = generated.WithAnalyzers(ImmutableArray.Create<DiagnosticAnalyzer>(new FreshDelegateAnalyzer()));
        var analyzerDiagnostics = analyzer.GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
        return new CompileResult(generated, generated.GetDiagnostics(), generatorDiagnostics, analyzerDiagnostics);
    }

    /// <summary>
    /// Holds the compilation after generation, so Load emits the snippet together with its
    /// generated members.
    /// </summary>
    private sealed record CompileResult(
        Compilation Compilation, ImmutableArray<Diagnostic> Compiler, ImmutableArray<Diagnostic> Generator, ImmutableArray<Diagnostic> Analyzer)
    {
        public System.Reflection.Assembly Load()
        {
            using var stream = new MemoryStream();
            var emit = Compilation.Emit(stream);
            // Emit reports failure in its result and does not throw; without this check the load
            // below would fail and hide the diagnostics.
            Assert.True(emit.Success, string.Join("; ", emit.Diagnostics));
            return System.Reflection.Assembly.Load(stream.ToArray());
        }
    }
}
