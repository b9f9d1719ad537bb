using System.Net;
using System.Net.Sockets;

namespace Quorvex.ScoreServer.Http;

/// <summary>
/// Tells addresses every player can reach from ones inside a player's own machine or network.
/// Avatar addresses are fetched by every client, so one pointing inward would have them probe home.
/// </summary>
internal static class PublicAddress
{
    private static readonly string[] s_localSuffixes = [".localhost", ".local", ".internal", ".intranet", ".lan", ".home", ".corp", ".home.arpa"];

    /// <summary>False for a non-public address literal and for names that only mean something locally.</summary>
    public static bool IsPublicHost(Uri uri)
    {
        switch (uri.HostNameType)
        {
            case UriHostNameType.IPv4:
            case UriHostNameType.IPv6:
                return IPAddress.TryParse(uri.DnsSafeHost, out var address) && IsPublic(address);
            case UriHostNameType.Dns:
                var host = uri.DnsSafeHost.TrimEnd('.').ToLowerInvariant();

                // A name without a dot is completed by the player's own resolver, inside their network.
                if (host == "localhost" || !host.Contains('.', StringComparison.Ordinal))
                {
                    return false;
                }

                foreach (var suffix in s_localSuffixes)
                {
                    if (host.EndsWith(suffix, StringComparison.Ordinal))
                    {
                        return false;
                    }
                }

                return true;
            default:
                return false;
        }
    }

    public static bool IsPublic(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        Span<byte> b = stackalloc byte[16];
        if (!address.TryWriteBytes(b, out var length))
        {
            return false;
        }

        return address.AddressFamily switch
        {
            AddressFamily.InterNetwork when length == 4 => IsPublicV4(b[..4]),
            AddressFamily.InterNetworkV6 when length == 16 => IsPublicV6(b),
            _ => false,
        };
    }

    private static bool IsPublicV4(ReadOnlySpan<byte> b) => !(
        b[0] is 0 or 10 or 127 or >= 224                 // this network, private, loopback, multicast and reserved
        || (b[0] == 100 && (b[1] & 0xC0) == 64)          // carrier-grade NAT
        || (b[0] == 169 && b[1] == 254)                  // link-local
        || (b[0] == 172 && (b[1] & 0xF0) == 16)          // private
        || (b[0] == 192 && b[1] == 168)                  // private
        || (b[0] == 192 && b[1] == 0 && b[2] is 0 or 2)  // protocol assignments, documentation
        || (b[0] == 198 && (b[1] & 0xFE) == 18)          // benchmarking
        || (b[0] == 198 && b[1] == 51 && b[2] == 100)    // documentation
        || (b[0] == 203 && b[1] == 0 && b[2] == 113));   // documentation

    private static bool IsPublicV6(ReadOnlySpan<byte> b)
    {
        // Only global unicast (2000::/3) leaves the player's network.
        if ((b[0] & 0xE0) != 0x20)
        {
            return false;
        }

        // Documentation, and 6to4 whose embedded IPv4 address decides.
        return !(b[0] == 0x20 && b[1] == 0x01 && b[2] == 0x0D && b[3] == 0xB8)
            && !(b[0] == 0x20 && b[1] == 0x02 && !IsPublicV4(b.Slice(2, 4)));
    }
}
