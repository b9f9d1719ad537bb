/*
 * Turns a Redis URL into connection settings in one pass, checking scheme, host and database
 * number before building anything. ScoreServerApp.Build registers a Redis connection only when
 * this parse succeeds.
 */
using StackExchange.Redis;

namespace Quorvex.ScoreServer;

/// <summary>Reads "redis://[:PASSWORD@]HOST:PORT[/DB]" (or "rediss://" for TLS) into the client's settings.</summary>
internal static class RedisAddress
{
    public static bool TryParse(string text, out ConfigurationOptions? options)
    {
        // Stays null on each path that returns false, so callers may use it only after true.
        options = null;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != "redis" && uri.Scheme != "rediss") || uri.Host.Length == 0)
        {
            return false;
        }

        var database = 0;
        var path = uri.AbsolutePath.Trim('/');
        // NumberStyles.None accepts bare digits: "/3" selects database 3, no path keeps 0, and
        // "/-1" or "/x" fails the parse.
        if (path.Length > 0 && !int.TryParse(path, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out database))
        {
            return false;
        }

        options = new ConfigurationOptions
        {
            Ssl = uri.Scheme == "rediss",
            DefaultDatabase = database,

            // Start without Redis and reconnect in the background; until then each process counts alone.
            AbortOnConnectFail = false,
            ConnectTimeout = 2000,
            SyncTimeout = 1000,
            AsyncTimeout = 1000,
            ClientName = "quorvex-score-server",
        };
        // Uri knows no default port for these schemes and reports -1 when the text gives none.
        options.EndPoints.Add(uri.Host, uri.Port > 0 ? uri.Port : 6379);
        if (uri.UserInfo.Length > 0)
        {
            // Splitting at the first colon only keeps later ones in the password: ":a:b" gives no
            // user and "a:b".
            var parts = Uri.UnescapeDataString(uri.UserInfo).Split(':', 2);
            if (parts.Length == 2)
            {
                options.User = parts[0].Length > 0 ? parts[0] : null;
                options.Password = parts[1];
            }
            else
            {
                options.Password = parts[0];
            }
        }

        return true;
    }
}
