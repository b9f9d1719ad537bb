/*
 * Runs a service as the child of a bash script that watches both the service and the test process.
 * Start launches the script, which polls twice a second and interrupts the service when the test
 * process disappears. Dispose asks the script to do the same at once and waits for it. Find,
 * FreePort, AsUser and MakeSharedFolder prepare the program path, port, command and folder that
 * callers pass in.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>
/// A helper service (database, Redis) run under a small shell watcher that stops it as soon as the
/// test process is gone, so a crashed or cancelled test run never leaves servers behind.
/// </summary>
internal sealed class WatchedProcess : IDisposable
{
    /// <summary>
    /// Arguments are the process id to watch, the log path, then the command. kill -0 sends no
    /// signal and just tests whether a process exists. The trap handles a stop request from
    /// Dispose; the lines after the loop handle the test process vanishing or the service ending by
    /// itself. The waits keep the script alive until the service has finished.
    /// </summary>
    private const string Watcher = """
        watch=$1; log=$2; shift 2
        "$@" >"$log" 2>&1 &
        child=$!
        trap 'kill -INT $child 2>/dev/null; wait $child; exit 0' TERM INT
        while kill -0 "$watch" 2>/dev/null && kill -0 "$child" 2>/dev/null; do sleep 0.5; done
        kill -INT $child 2>/dev/null
        wait $child
        """;

    private readonly Process _watcher;
    private bool _disposed;

    private WatchedProcess(Process watcher, string log)
    {
        _watcher = watcher;
        LogPath = log;
    }

    public string LogPath { get; }

    /// <summary>
    /// Reports on the script, not the service, so it can turn true up to about half a second after
    /// the service ends.
    /// </summary>
    public bool HasExited => _watcher.HasExited;

    public static WatchedProcess Start(string log, IReadOnlyList<string> command)
    {
        var start = new ProcessStartInfo("bash") { UseShellExecute = false, RedirectStandardInput = true };
        // After -c and the script, bash takes the next argument as $0, so "watcher" fills that
        // place and the process id becomes $1.
        foreach (var arg in new[] { "-c", Watcher, "watcher", Environment.ProcessId.ToString(CultureInfo.InvariantCulture), log })
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var arg in command)
        {
            start.ArgumentList.Add(arg);
        }

        return new WatchedProcess(Process.Start(start) ?? throw new InvalidOperationException("bash did not start"), log);
    }

    /// <summary>As root, a program that refuses root (PostgreSQL) runs as the given system user.</summary>
    public static IReadOnlyList<string> AsUser(string? user, params string[] command) =>
        user is null ? command : ["setpriv", $"--reuid={user}", $"--regid={user}", "--init-groups", .. command];

    public static int FreePort()
    {
        // Port 0 makes the system choose a free port. The listener closes on return so that the
        // service can bind it, so ask for the port just before starting the service.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public static string? Find(string program, params string[] folders)
    {
        foreach (var pattern in folders)
        {
            var parent = Path.GetDirectoryName(pattern)!;
            var leaf = Path.GetFileName(pattern);
            var grand = Path.GetDirectoryName(parent)!;
            if (!Directory.Exists(grand))
            {
                continue;
            }

            // Newest version first, e.g. /usr/lib/postgresql/17/bin before 15.
            foreach (var dir in Directory.GetDirectories(grand).OrderByDescending(d => d, StringComparer.Ordinal))
            {
                var candidate = Path.Combine(dir, leaf, program);
                if (File.Exists(candidate))
                {
                    return candidate;
                }
            }
        }

        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var candidate = Path.Combine(dir, program);
            // An empty PATH entry would yield a path relative to the current directory, so it is
            // skipped.
            if (dir.Length > 0 && File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    public static string MakeSharedFolder(string prefix)
    {
        var path = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N")[..12]);
        // Permissions are opened in a separate step because the umask can narrow those given at
        // creation.
        Directory.CreateDirectory(path);
        if (!OperatingSystem.IsWindows())
        {
            // The database runs as its own user when the tests run as root.
            File.SetUnixFileMode(path, (UnixFileMode)0x1FF);
        }

        return path;
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (!_watcher.HasExited)
        {
            // Process.Kill would send SIGKILL, which skips the script's trap and leaves the
            // service running; TERM lets the trap stop it in order.
            using (var term = Process.Start("kill", ["-TERM", _watcher.Id.ToString(CultureInfo.InvariantCulture)]))
            {
                term?.WaitForExit();
            }

            // After 20 seconds without an exit, the script and its descendants are killed
            // outright.
            if (!_watcher.WaitForExit(20_000))
            {
                _watcher.Kill(entireProcessTree: true);
            }
        }

        _watcher.Dispose();
    }
}
