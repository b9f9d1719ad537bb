using System.Reflection;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Binds the window library's entry points while the game starts. A native function is looked up
/// the first time it is called, and the lookup allocates; some are first called well into play
/// (the first particles, the first buffers released), so all are bound up front, on a worker so
/// start-up does not wait for the hundred milliseconds it takes.
/// </summary>
internal static class NativeBindings
{
    public static void BindInBackground()
    {
        var worker = new Thread(Bind) { IsBackground = true, Name = "Native bindings" };
        worker.Start();
    }

    private static void Bind()
    {
        BindAll(typeof(Raylib));
        BindAll(typeof(Rlgl));
    }

    private static void BindAll(Type type)
    {
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
        {
            if ((method.Attributes & MethodAttributes.PinvokeImpl) == 0) continue;
            try
            {
                Marshal.Prelink(method);
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
            {
                // A binding this build of the library lacks: never called by the game.
            }
        }
    }
}
