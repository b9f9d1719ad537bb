/*
 * Chooses the audio backend for a world at startup. Create tries to open the Raylib device and
 * returns an object the caller disposes at shutdown: the real backend, or an empty Silent when
 * there is no sound, so callers need no null check.
 */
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
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                log.Info("no audio device; the game runs silently");
                world.Audio.Backend = NullAudioBackend.Instance;
                return new Silent();
            }
            var backend = new RaylibAudioBackend(log);
            world.Audio.Backend = backend;
            return backend;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // The native library or one of its functions is missing. The world keeps the backend
            // it already had.
            log.Warn("audio is unavailable (" + e.Message + "); the game runs silently");
            return new Silent();
        }
    }

    private sealed class Silent : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
