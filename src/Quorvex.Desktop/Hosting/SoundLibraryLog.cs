using System.Runtime.InteropServices;

namespace Quorvex.Desktop.Hosting;

/// <summary>The ALSA library's error handler, which otherwise prints straight to standard error.</summary>
internal static unsafe class SoundLibraryLog
{
    /// <summary>Replaces the handler; a machine without the library has nothing to replace.</summary>
    public static void Install(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler)
    {
        try
        {
            _ = snd_lib_error_set_handler(handler);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA: the sound device search says nothing of its own.
        }
    }

    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
