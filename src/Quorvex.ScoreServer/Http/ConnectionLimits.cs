using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Quorvex.ScoreServer.Monitoring;

namespace Quorvex.ScoreServer.Http;

/// <summary>
/// Caps the connections one client address holds, so a single host opening idle sockets cannot take
/// the server's file handles from everyone else. Connections past the cap are closed unread.
/// </summary>
internal sealed class ConnectionLimits(int perAddress, IReadOnlyList<IPAddress> exempt, ServerMetrics metrics)
{
    private readonly ConcurrentDictionary<IPAddress, int> _open = new();

    public ConnectionDelegate Wrap(ConnectionDelegate next) => context => RunAsync(context, next);

    private async Task RunAsync(ConnectionContext context, ConnectionDelegate next)
    {
        if (perAddress <= 0 || context.RemoteEndPoint is not IPEndPoint remote)
        {
            await next(context).ConfigureAwait(false);
            return;
        }

        var address = remote.Address.IsIPv4MappedToIPv6 ? remote.Address.MapToIPv4() : remote.Address;
        if (exempt.Contains(address))
        {
            await next(context).ConfigureAwait(false);
            return;
        }

        if (_open.AddOrUpdate(address, 1, (_, count) => count + 1) > perAddress)
        {
            Release(address);
            metrics.RefusedConnections.WithLabels("per-address").Inc();
            return;
        }

        try
        {
            await next(context).ConfigureAwait(false);
        }
        finally
        {
            Release(address);
        }
    }

    private void Release(IPAddress address)
    {
        // Remove the entry when it drops to nothing, so the table does not keep every address ever seen.
        while (true)
        {
            var count = _open[address];
            if (count <= 1)
            {
                if (_open.TryRemove(KeyValuePair.Create(address, count)))
                {
                    return;
                }
            }
            else if (_open.TryUpdate(address, count - 1, count))
            {
                return;
            }
        }
    }
}
