using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Storage;
using Quorvex.ScoreServer;

namespace Quorvex.Desktop.Hosting;

/// <summary>A running world and what it owns: the save store, the web client, the embedded score server.</summary>
internal sealed class DesktopSession(World world, DesktopContext context, KeyValueStore? store = null,
    WebClient? web = null, EmbeddedScoreServer? server = null) : IDisposable
{
    public World World { get; } = world;
    public DesktopContext Context { get; } = context;

    public void Dispose()
    {
        try
        {
            store?.Save();
            store?.Dispose();
            web?.Dispose();
            // Shutting down: nothing else runs on this thread any more.
            server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            Context.Log.Error("shutting down", e);
        }
    }
}
