/*
 * Flushes what is drawn so far, reads the screen back and exports it as a PNG, reporting failure
 * through the log and a false result.
 */
using Quorvex.Platform.Device;
using Raylib_cs;

namespace Quorvex.Desktop.Hosting;

/// <summary>Writes the frame being drawn to a PNG (before the buffers swap).</summary>
internal static class Screenshot
{
    public static bool Write(string path, ILogSink log)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // Raylib batches draws, so without this flush shapes still queued would be missing
            // from the pixels read back below.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            try
            {
                if (!Raylib.ExportImage(image, full))
                {
                    log.Error("could not write the screenshot " + full);
                    return false;
                }
            }
            finally
            {
                // The image holds native memory the garbage collector does not track, so it is
                // freed on the failed export's early return too.
                Raylib.UnloadImage(image);
            }
            log.Info("screenshot written to " + full);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error("could not write the screenshot " + path, e);
            return false;
        }
    }
}
