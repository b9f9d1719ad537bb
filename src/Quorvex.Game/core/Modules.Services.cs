using Quorvex.Platform.Device;

namespace Quorvex.Game.Core;

public static partial class Modules
{
    /// <summary>The device (identifier, language, local clock); set by the boot.</summary>
    public static Device? device;

    /// <summary>A language short code forced for this session (command line), or "".</summary>
    public static string forcedLanguageCode = "";

    /// <summary>Why saved data cannot be kept on disk this session, or "" when it can.</summary>
    public static string storeProblem = "";

    /// <summary>Local date and time from the device's clock.</summary>
    public static DateTime Now() => (device?.Clock ?? SystemClock.Instance).Now;

    /// <summary>The engine's scaled game time in seconds (0 before the boot).</summary>
    public static float GameTimeNow() => world?.Time.Time ?? 0f;
}
