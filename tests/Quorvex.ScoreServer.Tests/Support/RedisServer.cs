/*
 * Runs a private redis-server under a WatchedProcess and returns it once its port accepts a TCP
 * connection. StartAsync finds the program, makes a folder for its log and working directory,
 * picks a port and then probes. The caller owns the result, and Dispose stops the process and
 * removes the folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>A Redis server of its own for one test, on a free loopback port, nothing saved to disk.</summary>
internal sealed class RedisServer : IDisposable
{
    private readonly WatchedProcess _process;
    private readonly string _folder;

    private RedisServer(WatchedProcess process, string folder, int port)
    {
        _process = process;
        _folder = folder;
        Address = $"redis://127.0.0.1:{port}";
    }

    /// <summary>"redis://127.0.0.1:PORT", as the server's --rate-store takes it.</summary>
    public string Address { get; }

    public static async Task<RedisServer> StartAsync()
    {
        var program = WatchedProcess.Find("redis-server")
            ?? throw new InvalidOperationException("Redis is not installed (redis-server not found); ./test.sh installs it");
        var folder = WatchedProcess.MakeSharedFolder("quorvex-redis-");
        var port = WatchedProcess.FreePort();
        var process = WatchedProcess.Start(Path.Combine(folder, "redis.log"),
            [program, "--port", port.ToString(CultureInfo.InvariantCulture), "--bind", "127.0.0.1", "--save", "", "--appendonly", "no", "--dir", folder]);
        // Built before the port answers, so that the failure path below can clean up process and
        // folder through Dispose.
        var server = new RedisServer(process, folder, port);
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                using var probe = new TcpClient();
                await probe.ConnectAsync("127.0.0.1", port);
                return server;
            }
            catch (SocketException) when (deadline.Elapsed < TimeSpan.FromSeconds(30) && !process.HasExited)
            {
                // Reached while fewer than 30 seconds have passed and the process is alive;
                // otherwise the next catch gives up, so an early exit is reported without waiting
                // out the deadline.
                await Task.Delay(100);
            }
            catch (SocketException)
            {
                server.Dispose();
                throw new InvalidOperationException("Redis did not start");
            }
        }
    }

    public void Dispose()
    {
        // The process must end first, because it works in the folder that is deleted next. An
        // IOException from the deletion is ignored, so it cannot fail a test.
        _process.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
