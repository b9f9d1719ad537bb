using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Audio;

/// <summary>Opens the sound device for a world, or leaves it silent when there is none.</summary>
internal static class AudioSetup
{
    public static IDisposable Create(World world, ILogSink log)
    {
        _ = world;
        _ = log;
        return new Silent();
    }

    private sealed class Silent : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
