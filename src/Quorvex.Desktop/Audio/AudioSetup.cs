using Quorvex.Desktop.Hosting;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Raylib_cs;

namespace Quorvex.Desktop.Audio;

/// <summary>Opens the sound device for a world, or leaves it on the silent backend when there is none.</summary>
internal static class AudioSetup
{
    public static IDisposable Create(World world, ILogSink log)
    {
        try
        {
            var said = RaylibLog.Hold(Raylib.InitAudioDevice);
            if (!Raylib.IsAudioDeviceReady())
            {
                // One line for the player; the device search's own lines only say the same at length.
                log.Warn("no audio device; the game runs silently" + Reason(said));
                world.Audio.Backend = NullAudioBackend.Instance;
                return new Silent();
            }
            for (var i = 0; i < said.Count; i++) log.Warn(said[i]);
            var backend = new RaylibAudioBackend(log);
            world.Audio.Backend = backend;
            return backend;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Warn("audio is unavailable (" + e.Message + "); the game runs silently");
            return new Silent();
        }
    }

    // The window library's own summary, when it gave one (the sound library's lines are all probing).
    private static string Reason(IReadOnlyList<string> said)
    {
        for (var i = said.Count - 1; i >= 0; i--)
        {
            if (said[i].StartsWith("AUDIO:", StringComparison.Ordinal)) return " (" + said[i] + ")";
        }
        return "";
    }

    private sealed class Silent : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
