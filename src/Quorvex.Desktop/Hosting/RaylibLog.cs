using Raylib_cs;

namespace Quorvex.Desktop.Hosting;

/// <summary>Keeps Raylib's own chatter to warnings and errors.</summary>
internal static class RaylibLog
{
    public static void Install() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
}
