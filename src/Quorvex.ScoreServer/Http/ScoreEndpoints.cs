/*
 * Answers the game's score, ranking, mission and challenge forms in plain text. Map ties each path
 * to a handler, and Guard passes the call to FormGuard, which reads the form and answers for
 * faults. Each handler first wants the right "table" value, then checks its other fields, and only
 * then turns to the score store or the daily tasks. The three ranking paths share RankingAsync and
 * differ only in the kind they hand it.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Quorvex.ScoreServer.Storage;
using Quorvex.ScoreServer.Tasks;

namespace Quorvex.ScoreServer.Http;

/// <summary>The six form endpoints the game calls.</summary>
internal sealed class ScoreEndpoints(ScoreStore store, DailyTasks tasks, AvatarHosts avatarHosts, ILogger<ScoreEndpoints> log)
{
    public const string PostScorePath = "/PostScoreQX.php";
    public const string WorldPath = "/GetScoreQX.php";
    public const string CountryPath = "/GetScoreCountryQX.php";
    public const string MultiplayerPath = "/GetDataMultiplayerQX.php";
    public const string MissionsPath = "/GetMissions.php";
    public const string ChallengePath = "/GetChallenge.php";

    /// <summary>
    /// A form must send the matching one of these names in "table", in exactly this spelling and
    /// case, or it is refused. They are part of what clients send, so changing one shuts out the
    /// clients that use it.
    /// </summary>
    public const string ScoreTable = "useQuorvex";
    public const string MissionsTable = "MissionsVond";
    public const string ChallengeTable = "ChallengeVond";

    /// <summary>
    /// The ScoreEndpoints argument of each lambda comes from the services, so the class must be
    /// registered there.
    /// </summary>
    public static void Map(IEndpointRouteBuilder routes)
    {
        // Plain game clients post these forms; there is no browser session to forge.
        routes.MapPost(PostScorePath, (HttpContext c, ScoreEndpoints e) => e.Guard(c, e.PostScoreAsync)).DisableAntiforgery();
        routes.MapPost(WorldPath, (HttpContext c, ScoreEndpoints e) => e.Guard(c, e.WorldAsync)).DisableAntiforgery();
        routes.MapPost(CountryPath, (HttpContext c, ScoreEndpoints e) => e.Guard(c, e.CountryAsync)).DisableAntiforgery();
        routes.MapPost(MultiplayerPath, (HttpContext c, ScoreEndpoints e) => e.Guard(c, e.MultiplayerAsync)).DisableAntiforgery();
        routes.MapPost(MissionsPath, (HttpContext c, ScoreEndpoints e) => e.Guard(c, e.MissionsAsync)).DisableAntiforgery();
        routes.MapPost(ChallengePath, (HttpContext c, ScoreEndpoints e) => e.Guard(c, e.ChallengeAsync)).DisableAntiforgery();
    }

    private async Task PostScoreAsync(HttpContext context, RequestForm form)
    {
        // The checks run in order and stop at the first failure, so the avatar host check, the
        // only one awaited, runs only for a form whose fields have all passed. Past this block all
        // the out values are set.
        if (!form.Has("table", ScoreTable)
            || !FieldRules.TryIdUser(form["idUser"], out var idUser)
            || !FieldRules.TryName(form["name"], out var name)
            || !FieldRules.TryAvatar(form["avatar"], out var avatar)
            || !FieldRules.TryScore(form["score"], out var score)
            || !FieldRules.TryCountry(form["country"], out var country)
            || !FieldRules.TryCounter(form["win"], out var wins)
            || !FieldRules.TryCounter(form["lose"], out var losses)
            || !FieldRules.TryCounter(form["fail"], out var fails)
            || !await avatarHosts.IsAllowedAsync(avatar).ConfigureAwait(false))
        {
            await PlainText.FailAsync(context).ConfigureAwait(false);
            return;
        }

        // The write goes ahead even if the player hangs up: the answer is lost, the score is not.
        var post = new ScorePost(idUser, name, avatar, country, score, wins, losses, fails);
        if (await store.PostAsync(post, CancellationToken.None).ConfigureAwait(false))
        {
            await PlainText.WriteAsync(context, PlainText.Done).ConfigureAwait(false);
        }
        else
        {
            // False from the store means the score was not accepted; the 503 sets that apart from
            // a form with bad fields.
            await PlainText.FailAsync(context, StatusCodes.Status503ServiceUnavailable).ConfigureAwait(false);
        }
    }

    private Task WorldAsync(HttpContext context, RequestForm form) => RankingAsync(context, form, RankingKind.World);

    private Task MultiplayerAsync(HttpContext context, RequestForm form) => RankingAsync(context, form, RankingKind.Multiplayer);

    private Task CountryAsync(HttpContext context, RequestForm form) => RankingAsync(context, form, RankingKind.Country);

    /// <summary>
    /// Takes a ranking from the store for a checked limit, and for a checked country where the kind
    /// needs one.
    /// </summary>
    private async Task RankingAsync(HttpContext context, RequestForm form, RankingKind kind)
    {
        // World and multiplayer rankings keep this value, since the && below skips the country
        // field for them; a country sent along is ignored. For the country ranking TryCountry
        // overwrites it or the form is refused.
        var country = FieldRules.Nothing;
        if (!form.Has("table", ScoreTable)
            || !FieldRules.TryLimit(form["limit"], out var limit)
            || (kind == RankingKind.Country && !FieldRules.TryCountry(form["country"], out country)))
        {
            await PlainText.FailAsync(context).ConfigureAwait(false);
            return;
        }

        // A read changes nothing, so unlike the score write it may stop when the client hangs up.
        var (ok, lines) = await store.ReadAsync(kind, country, limit, context.RequestAborted).ConfigureAwait(false);
        if (!ok)
        {
            await PlainText.FailAsync(context, StatusCodes.Status503ServiceUnavailable).ConfigureAwait(false);
            return;
        }

        // A successful read can still have null lines. The failure text then goes out through
        // WriteAsync, as an ordinary answer and not as the 503 above.
        await PlainText.WriteAsync(context, lines ?? PlainText.Failure).ConfigureAwait(false);
    }

    /// <summary>
    /// Two cases give a failure: a wrong table goes through FailAsync, while a missing record sends
    /// the failure text as an ordinary answer. ChallengeAsync follows the same pattern.
    /// </summary>
    private Task MissionsAsync(HttpContext context, RequestForm form) =>
        form.Has("table", MissionsTable)
            ? PlainText.WriteAsync(context, tasks.MissionRecord() ?? PlainText.Failure)
            : PlainText.FailAsync(context);

    private Task ChallengeAsync(HttpContext context, RequestForm form) =>
        form.Has("table", ChallengeTable)
            ? PlainText.WriteAsync(context, tasks.ChallengeRecord() ?? PlainText.Failure)
            : PlainText.FailAsync(context);

    /// <summary>
    /// Detailed logging stays on, so a fault is logged with its message and stack trace; these
    /// handlers read no profile token from the form. One that did would have to pass logDetail as
    /// false.
    /// </summary>
    private Task Guard(HttpContext context, Func<HttpContext, RequestForm, Task> handler) => FormGuard.RunAsync(context, log, handler);
}
