using System.Diagnostics;
using System.Globalization;
using Quorvex.Game;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Start-up marks in seconds from process start: the window open, the first frame shown, the main
/// scene switched in, and the first menu frame shown (the menu takes input from then on). Beside
/// them the waits the loading scene takes on purpose, which no speed-up can shorten.
/// </summary>
internal sealed class BootReport
{
    // The loading scene waits before building the pool, builds one chunk per fixed step (entries that
    // share an earlier copy take no step), then closes.
    private const double OpeningWait = 1.0, ChunkStep = 0.02, ClosingWait = 1.2;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly double _startOffset;
    private double _window = -1, _firstFrame = -1, _loadingDone = -1, _menu = -1;
    private int _chunks = -1;

    public BootReport()
    {
        using var self = Process.GetCurrentProcess();
        _startOffset = Math.Max(0, (DateTime.UtcNow - self.StartTime.ToUniversalTime()).TotalSeconds);
    }

    public bool Complete => _menu >= 0;

    public double Now => _startOffset + _clock.Elapsed.TotalSeconds;

    public void WindowOpen() => _window = Now;

    /// <summary>After the world's frame: notes when the main scene has taken over.</summary>
    public void AfterLogic(World world)
    {
        if (_loadingDone >= 0 || !GameBoot.IsBooted(world)) return;
        _loadingDone = Now;
        if (Modules.poolTerrains?.GetComponent<CreatePoolTerrains>() is { } pool) _chunks = BuiltChunks(pool);
    }

    /// <summary>After a frame is on screen.</summary>
    public void FrameShown()
    {
        if (_firstFrame < 0) _firstFrame = Now;
        else if (_loadingDone >= 0 && _menu < 0) _menu = Now;
    }

    private static int BuiltChunks(CreatePoolTerrains pool)
    {
        var built = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        foreach (var scene in pool.listUseTerrain) built.UnionWith(scene.listTerrain);
        return built.Count;
    }

    public double LoadingWaits => OpeningWait + ChunkStep * Math.Max(0, _chunks) + ClosingWait;

    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"boot\":true,\"window_s\":{_window:0.000},\"first_frame_s\":{_firstFrame:0.000},\"loading_done_s\":{_loadingDone:0.000},\"menu_interactive_s\":{_menu:0.000},\"loading_waits_s\":{LoadingWaits:0.000},\"over_waits_s\":{_menu - LoadingWaits:0.000}}}");
}
