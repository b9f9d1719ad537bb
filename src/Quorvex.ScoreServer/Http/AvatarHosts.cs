using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer.Http;

/// <summary>
/// Looks up the host of an avatar address and refuses it when any of its addresses is not public.
/// A name that does not resolve (or not in time) points nowhere and is let through; answers are
/// kept a while, since a player posts the same picture before every run.
/// </summary>
internal sealed class AvatarHosts(Func<string, CancellationToken, Task<IPAddress[]>> resolve, TimeProvider clock, ILogger<AvatarHosts> log)
{
    private const int MaxCached = 10_000;
    private static readonly TimeSpan s_lookupBudget = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan s_keepFor = TimeSpan.FromMinutes(10);

    private readonly ConcurrentDictionary<string, (bool Public, DateTimeOffset Until)> _known = new(StringComparer.Ordinal);

    public static Task<IPAddress[]> SystemResolver(string host, CancellationToken ct) => Dns.GetHostAddressesAsync(host, ct);

    /// <summary>True for "Null" and for addresses whose host resolves only to public addresses.</summary>
    public async Task<bool> IsAllowedAsync(string avatar)
    {
        if (avatar == FieldRules.Nothing
            || !Uri.TryCreate(avatar, UriKind.Absolute, out var uri)
            || uri.HostNameType != UriHostNameType.Dns)
        {
            // Literals were already judged by the field rules.
            return true;
        }

        var host = uri.DnsSafeHost.ToLowerInvariant();
        var now = clock.GetUtcNow();
        if (_known.TryGetValue(host, out var known) && known.Until > now)
        {
            return known.Public;
        }

        var isPublic = await LookUpAsync(host).ConfigureAwait(false);
        if (_known.Count >= MaxCached)
        {
            _known.Clear();
        }

        _known[host] = (isPublic, now + s_keepFor);
        return isPublic;
    }

    private async Task<bool> LookUpAsync(string host)
    {
        using var budget = new CancellationTokenSource(s_lookupBudget);
        IPAddress[] addresses;
        try
        {
            addresses = await resolve(host, budget.Token).ConfigureAwait(false);
        }
        catch (Exception ex) when (ex is SocketException or OperationCanceledException or ArgumentException)
        {
            log.LogDebug("Avatar host {Host} did not resolve: {Reason}", host, ex.Message);
            return true;
        }

        foreach (var address in addresses)
        {
            if (!PublicAddress.IsPublic(address))
            {
                log.LogInformation("Avatar host {Host} resolves to the non-public address {Address}; post refused", host, address);
                return false;
            }
        }

        return true;
    }
}
