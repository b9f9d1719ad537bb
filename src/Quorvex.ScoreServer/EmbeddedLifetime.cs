using Microsoft.Extensions.Hosting;

namespace Quorvex.ScoreServer;

/// <summary>Inside the game the host must not take over Ctrl+C or SIGTERM; the game stops it.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
