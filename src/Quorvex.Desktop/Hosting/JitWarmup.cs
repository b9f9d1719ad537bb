using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Compiles the game's own methods on low-priority threads while the loading screen waits, so the
/// first menu frame (the main scene's wake-up, starts and first draw: thousands of methods run for
/// the first time) runs code that is already compiled. A build compiled ahead of time has little
/// left to do here.
/// </summary>
internal static class JitWarmup
{
    private const int Threads = 2;

    /// <summary>Starts the threads; <paramref name="done"/> hears how many methods were compiled, from the last one to finish.</summary>
    public static void Start(Action<int>? done, params Assembly[] assemblies)
    {
        var methods = new List<RuntimeMethodHandle>();
        var next = -1;
        var running = Threads;
        var gate = new Lock();
        var listed = false;
        for (var t = 0; t < Threads; t++)
        {
            new Thread(() =>
            {
                lock (gate)
                {
                    if (!listed)
                    {
                        foreach (var assembly in assemblies) List(assembly, methods);
                        listed = true;
                    }
                }
                for (var i = Interlocked.Increment(ref next); i < methods.Count; i = Interlocked.Increment(ref next))
                {
                    try
                    {
                        RuntimeHelpers.PrepareMethod(methods[i]);
                    }
                    catch (Exception e) when (e is ArgumentException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException)
                    {
                        // Not compilable on its own (open generics and the like): compiled where it is first run.
                    }
                }
                if (Interlocked.Decrement(ref running) == 0) done?.Invoke(methods.Count);
            })
            {
                IsBackground = true,
                Name = "Quorvex warm-up",
                Priority = ThreadPriority.Lowest,
            }.Start();
        }
    }

    private static void List(Assembly assembly, List<RuntimeMethodHandle> into)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = Array.FindAll(e.Types, t => t is not null)!;
        }
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface) continue;
            foreach (var method in type.GetMethods(all))
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null) into.Add(method.MethodHandle);
            foreach (var ctor in type.GetConstructors(all))
                if (!ctor.IsStatic && ctor.GetMethodBody() is not null) into.Add(ctor.MethodHandle);
        }
    }
}
