using System.Diagnostics;
using Quorvex.Game.Daily;
using Quorvex.Game.Online;
using Quorvex.Platform.Device;
using Quorvex.ScoreServer.Daily;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// The main screen's DAILY RUN: the attempt runs in a window of its own, a second copy of the game
/// with a fresh world (the game's state is one per process), on the same score server.
/// </summary>
internal sealed class DailyProcessLauncher(CommandLineOptions options, string dataDir, string? serverAddress, ILogSink log) : IDailyRunLauncher
{
    private Process? _running;

    // Under "dotnet Quorvex.dll" the program is the host and the game's assembly sits beside this code.
    private static string GameAssemblyPath => Path.Combine(AppContext.BaseDirectory, typeof(DailyProcessLauncher).Assembly.GetName().Name + ".dll");

    /// <summary>The embedded server's daily setup: its board in the save folder, this program as its two replay workers.</summary>
    public static DailyOptions EmbeddedDaily(string dataDir)
    {
        var program = Environment.ProcessPath;
        IReadOnlyList<string>? worker = null;
        if (program is not null)
        {
            worker = Path.GetFileNameWithoutExtension(program) == "dotnet"
                ? DailyOptions.WorkerFor(GameAssemblyPath)
                : DailyOptions.WorkerFor(program);
        }
        return new DailyOptions { BoardPath = Path.Combine(dataDir, "daily.db"), WorkerCommand = worker, Workers = 2 };
    }

    public void Launch(bool topGhost)
    {
        if (_running is { HasExited: false }) return;
        _running?.Dispose();
        _running = null;
        if (serverAddress is null)
        {
            log.Warn("the daily run needs a score server; none is set");
            return;
        }
        var program = Environment.ProcessPath;
        if (program is null) return;
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        // Run as "dotnet Quorvex.dll": the program is the host, the game's assembly its first argument.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(GameAssemblyPath);
        foreach (var a in (string[])["--daily", "--server", serverAddress, "--data-dir", dataDir,
            "--window", $"{options.WindowWidth}x{options.WindowHeight}"])
        {
            start.ArgumentList.Add(a);
        }
        if (topGhost) start.ArgumentList.Add("--top-ghost");
        if (options.Language is { } lang)
        {
            start.ArgumentList.Add("--lang");
            start.ArgumentList.Add(lang);
        }
        start.Environment[DailyLauncher.PlayerIdVariable] = ScoreRequests.PlayerId();
        start.Environment[DailyLauncher.PlayerNameVariable] = ScoreRequests.PlayerName();
        try
        {
            _running = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Error("the daily run's window did not start", e);
        }
    }
}
