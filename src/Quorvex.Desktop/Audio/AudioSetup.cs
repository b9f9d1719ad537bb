using Quorvex.Desktop.Hosting;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Raylib_cs;

namespace Quorvex.Desktop.Audio;

/// <summary>
/// Gives a world its sound: the mix goes to a wave file when one was asked for, else to the sound
/// device, and with neither the world stays on the silent backend.
/// </summary>
internal static class AudioSetup
{
    public static IDisposable Create(World world, ILogSink log, string? audioOutPath, bool useDevice)
    {
        if (audioOutPath is not null)
        {
            try
            {
                var backend = new MixerBackend(new WavFileOutput(audioOutPath));
                world.Audio.Backend = backend;
                log.Info("sound is written to " + audioOutPath);
                return new Detach(world, backend);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                log.Error("cannot write sound to " + audioOutPath + "; the game runs silently", e);
                return new Detach(world, null);
            }
        }
        return useDevice ? OpenDevice(world, log) : new Detach(world, null);
    }

    private static IDisposable OpenDevice(World world, ILogSink log)
    {
        try
        {
            var said = RaylibLog.Hold(Raylib.InitAudioDevice);
            if (!Raylib.IsAudioDeviceReady())
            {
                // One line for the player; the device search's own lines only say the same at length.
                log.Warn("no audio device; the game runs silently" + Reason(said));
                return new Detach(world, null);
            }
            for (var i = 0; i < said.Count; i++) log.Warn(said[i]);
            var output = new RaylibStreamOutput();
            if (!output.IsOpen)
            {
                log.Warn("the audio device gave no stream; the game runs silently");
                Raylib.CloseAudioDevice();
                return new Detach(world, null);
            }
            var backend = new MixerBackend(output);
            world.Audio.Backend = backend;
            return new Detach(world, backend);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Warn("audio is unavailable (" + e.Message + "); the game runs silently");
            return new Detach(world, null);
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

    // Puts the world back on silence before the output closes, so no source talks to a closed device.
    private sealed class Detach(World world, MixerBackend? backend) : IDisposable
    {
        public void Dispose()
        {
            if (backend is null) return;
            world.Audio.Backend = NullAudioBackend.Instance;
            backend.Dispose();
        }
    }
}
