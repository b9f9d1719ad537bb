using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvex.Platform.Device;
using Raylib_cs;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Sends the window library's log and the sound library's through ours, warnings and errors only.
/// While the sound device is being looked for, both are held back: a machine without sound probes
/// through a few dozen failing devices, and the player needs one line about it, not those.
/// </summary>
internal static unsafe class RaylibLog
{
    private static ILogSink s_sink = NullLogSink.Instance;
    private static List<string>? s_held;

    public static void Install(ILogSink sink)
    {
        s_sink = sink;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibLog);
        SoundLibraryLog.Install(&OnSoundLibraryLog);
    }

    /// <summary>Runs <paramref name="action"/> with both logs held; returns what they said meanwhile.</summary>
    public static IReadOnlyList<string> Hold(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var held = new List<string>();
        s_held = held;
        try
        {
            action();
        }
        finally
        {
            s_held = null;
        }
        return held;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLog(int level, sbyte* text, sbyte* args)
    {
        try
        {
            if (level < (int)TraceLogLevel.Warning) return;
            var message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            if (s_held is { } held) held.Add(message);
            else if (level >= (int)TraceLogLevel.Error) s_sink.Error("window: " + message);
            else s_sink.Warn("window: " + message);
        }
#pragma warning disable CA1031 // nothing may unwind into native code
        catch (Exception)
#pragma warning restore CA1031
        {
        }
    }

    // The sound library's handler is variadic; its arguments stay unread, the format names the fault well enough.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSoundLibraryLog(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            var message = "sound: " + Marshal.PtrToStringUTF8((IntPtr)function) + ": " + Marshal.PtrToStringUTF8((IntPtr)format);
            if (s_held is { } held) held.Add(message);
            else s_sink.Warn(message);
        }
#pragma warning disable CA1031 // nothing may unwind into native code
        catch (Exception)
#pragma warning restore CA1031
        {
        }
    }
}
