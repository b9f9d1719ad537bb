/*
 * Serves the daily run over four plain-text routes whose handlers share one long-lived instance
 * holding the clock, the secret, the board and the worker pool. A client fetches the seed, plays,
 * and posts its replay; the submit handler checks player fields, size, header, day and seed before
 * it spends a worker process on the replay. Only a well-formed "Done" verdict writes to the board,
 * which the scores and top-replay handlers then read. Days travel as whole numbers counted from
 * 1970-01-01 in UTC.
 */
using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Quorvex.ScoreServer.Http;

namespace Quorvex.ScoreServer.Daily;

/// <summary>
/// The daily run: the day's seed, replay submissions that count only once a worker has re-run them,
/// the board of verified scores and the replay of the day's best verified run.
/// </summary>
internal sealed class DailyEndpoints : IDisposable
{
    public const string SeedPath = "/daily/seed";
    public const string SubmitPath = "/daily/submit";
    public const string ScoresPath = "/daily/scores";
    public const string TopReplayPath = "/daily/top-replay";

    private readonly DailyOptions _options;
    private readonly TimeProvider _clock;
    private readonly ILogger _log;
    private readonly DailyBoard _board;
    private readonly ReplayWorkerPool _pool;
    /// <summary>
    /// Must stay the same across restarts: with another value, replays already begun on the old
    /// seed fail the seed check.
    /// </summary>
    private readonly string _secret;

    private DailyEndpoints(DailyOptions options, TimeProvider clock, ILogger log)
    {
        _options = options;
        _clock = clock;
        _log = log;
        _board = new DailyBoard(options.BoardPath);
        // No process starts here; the pool launches a worker when a replay finds none idle.
        _pool = new ReplayWorkerPool(options, log);
        // Needs the board built first, since the board supplies the secret when the options carry
        // none.
        _secret = string.IsNullOrEmpty(options.Secret) ? _board.Secret() : options.Secret;
    }

    public static void Map(WebApplication app, ScoreServerOptions options)
    {
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger<DailyEndpoints>();
        var daily = new DailyEndpoints(options.Daily, options.Clock, log);
        // Tied to the stopped event, not the stopping one, so the pool and board remain usable
        // while the host finishes open requests.
        app.Lifetime.ApplicationStopped.Register(daily.Dispose);
        app.MapGet(SeedPath, daily.SeedAsync);
        app.MapPost(SubmitPath, daily.SubmitAsync).DisableAntiforgery();
        app.MapGet(ScoresPath, daily.ScoresAsync);
        app.MapGet(TopReplayPath, daily.TopReplayAsync);
    }

    /// <summary>
    /// Read from the clock on each use, so the day turns at 00:00 UTC whatever the machine's time
    /// zone.
    /// </summary>
    private DateOnly Today => DateOnly.FromDateTime(_clock.GetUtcNow().UtcDateTime);

    // "Done;DATE;SEED" for today only: tomorrow's street is not out yet.
    private Task SeedAsync(HttpContext context) =>
        PlainText.WriteAsync(context, string.Create(CultureInfo.InvariantCulture,
            $"{PlainText.Done};{Today:yyyy-MM-dd};{DailyKey.Seed(Today, _secret)}"));

    private async Task SubmitAsync(HttpContext context)
    {
        var query = context.Request.Query;
        if (!FieldRules.TryIdUser(query["idUser"], out var idUser) || !FieldRules.TryName(query["name"], out var name))
        {
            await PlainText.WriteAsync(context, "Rejected: bad player fields", StatusCodes.Status400BadRequest).ConfigureAwait(false);
            return;
        }
        var replay = await ReadBodyAsync(context).ConfigureAwait(false);
        if (replay is null)
        {
            await PlainText.WriteAsync(context, "Rejected: too large", StatusCodes.Status413PayloadTooLarge).ConfigureAwait(false);
            return;
        }
        // The header's own score is discarded; the score that counts is the one the worker
        // reports.
        if (!DailyKey.TryReadHeader(replay, out var seed, out var day, out _))
        {
            await PlainText.WriteAsync(context, "Rejected: not a replay", StatusCodes.Status400BadRequest).ConfigureAwait(false);
            return;
        }
        // A run begun just before midnight may arrive just after it.
        var today = DailyKey.DayOf(Today);
        // With today as 20000, days 20000 and 19999 pass while 20001 and 19998 are refused.
        if (day != today && day != today - 1)
        {
            await PlainText.WriteAsync(context, "Rejected: not today's street").ConfigureAwait(false);
            return;
        }
        // Uses the replay's own day, so a late run is held to yesterday's seed. The day check must
        // come first, because DateOf throws on numbers outside the calendar.
        if (seed != DailyKey.Seed(DailyKey.DateOf(day), _secret))
        {
            await PlainText.WriteAsync(context, "Rejected: wrong seed").ConfigureAwait(false);
            return;
        }

        // The abort token only ends the wait for a free slot; once a worker has the replay, the
        // configured timeout bounds it.
        var verdict = await _pool.VerifyAsync(replay, context.RequestAborted).ConfigureAwait(false);
        if (!verdict.StartsWith("Done ", StringComparison.Ordinal))
        {
            _log.LogInformation("Daily replay of {IdUser} not accepted: {Verdict}", idUser, verdict);
            await PlainText.WriteAsync(context, verdict).ConfigureAwait(false);
            return;
        }
        var parts = verdict.Split(' ');
        // The pool checks only the prefix, so the shape is checked here. "Done 1200 35" gives
        // score 1200 and coins 35; "Done 1200" has two parts and is refused. Signs parse, hence
        // the tests for negatives.
        if (parts.Length != 3 || !long.TryParse(parts[1], CultureInfo.InvariantCulture, out var score)
            || !long.TryParse(parts[2], CultureInfo.InvariantCulture, out var coins) || score < 0 || coins < 0)
        {
            await PlainText.WriteAsync(context, "Rejected: verification failed").ConfigureAwait(false);
            return;
        }
        // Filed under the replay's day, so a run arriving after midnight lands on yesterday's
        // board.
        _board.Post(day, idUser, name, score, coins, _clock.GetUtcNow().ToUnixTimeMilliseconds(), replay);
        await PlainText.WriteAsync(context, PlainText.Done).ConfigureAwait(false);
    }

    /// <summary>
    /// Null means over the limit or a failed read. An empty body gives an empty array, which the
    /// header check then refuses.
    /// </summary>
    private async Task<byte[]?> ReadBodyAsync(HttpContext context)
    {
        var limit = _options.MaxReplayBytes;
        // Must precede the first read, after which the server makes this limit read-only.
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size) size.MaxRequestBodySize = limit;
        // A chunked request has no length, the comparison is then false, and the counting loop
        // below enforces the limit.
        if (context.Request.ContentLength > limit) return null;
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        try
        {
            int n;
            while ((n = await context.Request.Body.ReadAsync(chunk, context.RequestAborted).ConfigureAwait(false)) > 0)
            {
                // Tested before writing, so the buffer never outgrows the limit. At 262144, 245760
                // held plus 16384 read still passes; one byte more does not.
                if (buffer.Length + n > limit) return null;
                buffer.Write(chunk, 0, n);
            }
        }
        catch (BadHttpRequestException)
        {
            return null;
        }
        return buffer.ToArray();
    }

    // "Done;RANK" then one "name;score" line per entry, best first; RANK 0 when the player has none.
    private Task ScoresAsync(HttpContext context)
    {
        var query = context.Request.Query;
        string? idUser = null;
        // Leaving idUser out is fine and keeps it null; sending a malformed one fails the request.
        if (query.ContainsKey("idUser") && !FieldRules.TryIdUser(query["idUser"], out idUser!)) return PlainText.FailAsync(context);
        if (!TryDay(context, out var day)) return PlainText.FailAsync(context);
        var (top, rank) = _board.Read(day, idUser);
        var sb = new StringBuilder();
        sb.Append(PlainText.Done).Append(';').Append(rank.ToString(CultureInfo.InvariantCulture));
        // TryName stripped semicolons and control characters before the name was stored, so it
        // cannot break this line format.
        foreach (var e in top) sb.Append('\n').Append(e.Name).Append(';').Append(e.Score.ToString(CultureInfo.InvariantCulture));
        return PlainText.WriteAsync(context, sb.ToString());
    }

    // "Done;SCORE;NAME" then the replay in base64 on the next line; "null" (404) when the day has none.
    // Only replays a worker verified are ever kept, so only those can come out here.
    private Task TopReplayAsync(HttpContext context)
    {
        if (!TryDay(context, out var day)) return PlainText.FailAsync(context);
        if (_board.Top(day) is not { } top) return PlainText.FailAsync(context, StatusCodes.Status404NotFound);
        return PlainText.WriteAsync(context, string.Create(CultureInfo.InvariantCulture,
            $"{PlainText.Done};{top.Score};{top.Name}\n{Convert.ToBase64String(top.Replay)}"));
    }

    // Today, or the day a "date=yyyy-MM-dd" asks for.
    private bool TryDay(HttpContext context, out int day)
    {
        day = DailyKey.DayOf(Today);
        // A missing or repeated date means today; a single empty or malformed one fails.
        if (context.Request.Query["date"] is not { Count: 1 } date) return true;
        if (!DateOnly.TryParseExact(date[0], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var asked)) return false;
        day = DailyKey.DayOf(asked);
        return true;
    }

    public void Dispose()
    {
        // Kills the idle workers; one still busy is disposed by the pool's VerifyAsync once its
        // verdict arrives or it fails.
        _pool.Dispose();
        _board.Dispose();
    }
}
