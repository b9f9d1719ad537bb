/*
 * Serves the profile, friend and score calls of the game's social side as form posts. Map ties
 * each path to a handler and sends it through Guard, which reads the form, runs the handler and
 * turns a fault into a failure answer. Apart from creation, a handler gets the caller from
 * ProfileOf, which has already written the 403 when it returns null, so the handler must then
 * simply return. Changes to stored data run with CancellationToken.None and reads with the
 * request's own token, so a client that hangs up can stop a read but not a change.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Quorvex.ScoreServer.Storage;

namespace Quorvex.ScoreServer.Http;

/// <summary>
/// Profiles, friends and the graph paths of the social network the desktop game uses. Every call
/// but the creation carries the profile's token in the form body (never in an address, so no
/// access log ever holds it); a wrong token is answered like an unknown profile.
/// </summary>
internal sealed class ProfileEndpoints(ProfileStore profiles, ScoreStore scores, ILogger<ProfileEndpoints> log)
{
    public const string CreatePath = "/social/create";
    public const string OpenPath = "/social/open";
    public const string RenamePath = "/social/rename";
    public const string LinkPath = "/social/friends/link";
    public const string NewFriendsPath = "/social/friends/new";
    public const string MyScoresPath = "/graph/me/scores";
    public const string AppScoresPath = "/graph/app/scores";
    /// <summary>
    /// Handed to FriendsBoardAsync as its limit; AppScoresAsync does no trimming of its own.
    /// </summary>
    public const int BoardLimit = 30;

    /// <summary>
    /// The ProfileEndpoints argument of each lambda comes from the services, so the class must be
    /// registered there. Antiforgery is off because these calls rest on a token in the form, not on
    /// a browser's cookie.
    /// </summary>
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(CreatePath, (HttpContext c, ProfileEndpoints e) => e.Guard(c, e.CreateAsync)).DisableAntiforgery();
        routes.MapPost(OpenPath, (HttpContext c, ProfileEndpoints e) => e.Guard(c, e.OpenAsync)).DisableAntiforgery();
        routes.MapPost(RenamePath, (HttpContext c, ProfileEndpoints e) => e.Guard(c, e.RenameAsync)).DisableAntiforgery();
        routes.MapPost(LinkPath, (HttpContext c, ProfileEndpoints e) => e.Guard(c, e.LinkAsync)).DisableAntiforgery();
        routes.MapPost(NewFriendsPath, (HttpContext c, ProfileEndpoints e) => e.Guard(c, e.NewFriendsAsync)).DisableAntiforgery();
        routes.MapPost(MyScoresPath, (HttpContext c, ProfileEndpoints e) => e.Guard(c, e.MyScoresAsync)).DisableAntiforgery();
        routes.MapPost(AppScoresPath, (HttpContext c, ProfileEndpoints e) => e.Guard(c, e.AppScoresAsync)).DisableAntiforgery();
    }

    // "Done;CODE;TOKEN": the only time the token leaves the server.
    private async Task CreateAsync(HttpContext context, RequestForm form)
    {
        // The chain stops at the first bad field, and only past it are all three out values
        // usable. Each refusal gets the same answer, which doesn't tell which field was wrong.
        if (!FieldRules.TryIdUser(form["idUser"], out var idUser)
            || !ProfileRules.TryName(form["name"], out var name)
            || !ProfileRules.TryPicture(form["picture"], out var picture))
        {
            await PlainText.FailAsync(context).ConfigureAwait(false);
            return;
        }

        // A null result means no profile was made, and leads to the 409 below.
        var created = await profiles.CreateAsync(idUser, name, picture, CancellationToken.None).ConfigureAwait(false);
        if (created is not { } made)
        {
            // The device has a profile: only its token reopens it.
            await PlainText.FailAsync(context, StatusCodes.Status409Conflict).ConfigureAwait(false);
            return;
        }

        await PlainText.WriteAsync(context, PlainText.Done + ";" + made.Profile.Code + ";" + made.Token).ConfigureAwait(false);
    }

    // "Done;CODE;PICTURE;NAME" (the name last: it is the one field with free text).
    private async Task OpenAsync(HttpContext context, RequestForm form)
    {
        if (await ProfileOf(context, form).ConfigureAwait(false) is not { } me)
        {
            return;
        }

        // A reader can split at the first three semicolons and take the rest as the name, so
        // "Done;CODE;007;Ann" gives the picture 007 and the name Ann. A new field has to go before
        // the name.
        await PlainText.WriteAsync(context, PlainText.Done + ";" + me.Code + ";" + me.Picture + ";" + me.Name).ConfigureAwait(false);
    }

    /// <summary>
    /// Name and picture are replaced together, so a client that changes one must send both. They
    /// are checked before the token, so a bad name is refused without a profile lookup.
    /// </summary>
    private async Task RenameAsync(HttpContext context, RequestForm form)
    {
        if (!ProfileRules.TryName(form["name"], out var name) || !ProfileRules.TryPicture(form["picture"], out var picture))
        {
            await PlainText.FailAsync(context).ConfigureAwait(false);
            return;
        }

        if (await ProfileOf(context, form).ConfigureAwait(false) is not { } me)
        {
            return;
        }

        await profiles.RenameAsync(me.IdUser, name, picture, CancellationToken.None).ConfigureAwait(false);
        await PlainText.WriteAsync(context, PlainText.Done).ConfigureAwait(false);
    }

    // "Done;FRIEND-ID;FRIEND-NAME"; an unknown code, or one's own, is a 404.
    private async Task LinkAsync(HttpContext context, RequestForm form)
    {
        // Only the normalized code goes to the store. Null means the text can't be a code, which
        // gets the plain failure and not the 404 of a well-formed but unknown one.
        if (ProfileSecrets.NormalizeCode(form["code"]) is not { } code)
        {
            await PlainText.FailAsync(context).ConfigureAwait(false);
            return;
        }

        if (await ProfileOf(context, form).ConfigureAwait(false) is not { } me)
        {
            return;
        }

        var friend = await profiles.LinkAsync(me, code, CancellationToken.None).ConfigureAwait(false);
        if (friend is null)
        {
            await PlainText.FailAsync(context, StatusCodes.Status404NotFound).ConfigureAwait(false);
            return;
        }

        await PlainText.WriteAsync(context, PlainText.Done + ";" + friend.IdUser + ";" + friend.Name).ConfigureAwait(false);
    }

    // "Done;ID,ID,…": friends who entered this player's code since the last ask.
    private async Task NewFriendsAsync(HttpContext context, RequestForm form)
    {
        if (await ProfileOf(context, form).ConfigureAwait(false) is not { } me)
        {
            return;
        }

        // With nobody new the join gives an empty string, so the answer is "Done;" with its
        // semicolon still there.
        var ids = await profiles.TakeUnheardAsync(me.IdUser, CancellationToken.None).ConfigureAwait(false);
        await PlainText.WriteAsync(context, PlainText.Done + ";" + string.Join(',', ids)).ConfigureAwait(false);
    }

    // With "score": stores it unless the stored one is higher. Without: reads the player's own.
    private async Task MyScoresAsync(HttpContext context, RequestForm form)
    {
        // Null here covers a score that is absent and one sent twice, and both make the call a
        // read. A score that is present but malformed is refused, not taken as a read. The 0 below
        // only satisfies the compiler on the read path, which never uses it.
        var scoreText = form["score"];
        var score = 0L;
        if (scoreText is not null && !FieldRules.TryScore(scoreText, out score))
        {
            await PlainText.FailAsync(context).ConfigureAwait(false);
            return;
        }

        if (await ProfileOf(context, form).ConfigureAwait(false) is not { } me)
        {
            return;
        }

        // The stored row serves both branches: the read shows it, the write compares with it and
        // borrows its avatar and country.
        var own = await profiles.OwnScoreAsync(me.IdUser, context.RequestAborted).ConfigureAwait(false);
        if (scoreText is null)
        {
            // A player without a score gets an empty list, so the answer is {"data":[]} and not an
            // error.
            var rows = own is { } row ? [new ProfileScore(me.IdUser, me.Name, me.Picture, row.Score)] : new List<ProfileScore>();
            await WriteJsonAsync(context, Board(rows)).ConfigureAwait(false);
            return;
        }

        // Writes only a first score or a strictly higher one. With 500 stored, 501 is written,
        // while 500 and 400 skip the block and still reach the success answer.
        if (own is not { } stored || stored.Score < score)
        {
            // This form carries no avatar or country, so the stored ones are passed on, or Nothing
            // for a first score. The three zeros are the wins, losses and fails, which this call
            // doesn't report either.
            var post = new ScorePost(me.IdUser, me.Name, own?.Avatar ?? FieldRules.Nothing, own?.Country ?? FieldRules.Nothing, score, 0, 0, 0);
            if (!await scores.PostAsync(post, CancellationToken.None).ConfigureAwait(false))
            {
                await PlainText.FailAsync(context, StatusCodes.Status503ServiceUnavailable).ConfigureAwait(false);
                return;
            }
        }

        // Also reached when nothing was written: to the client a lower score is no fault.
        await WriteJsonAsync(context, "{\"success\":true}").ConfigureAwait(false);
    }

    private async Task AppScoresAsync(HttpContext context, RequestForm form)
    {
        if (await ProfileOf(context, form).ConfigureAwait(false) is not { } me)
        {
            return;
        }

        var rows = await profiles.FriendsBoardAsync(me.IdUser, BoardLimit, context.RequestAborted).ConfigureAwait(false);
        await WriteJsonAsync(context, Board(rows)).ConfigureAwait(false);
    }

    /// <summary>The caller's profile, or null after answering 403 (bad fields, unknown profile or wrong token alike).</summary>
    private static async Task<Profile?> ProfileOfAsync(ProfileStore profiles, HttpContext context, RequestForm form)
    {
        // The field checks come first, so only a well-formed id and token cost a store lookup.
        // Whichever condition fails, control falls through to the single 403 below.
        if (FieldRules.TryIdUser(form["idUser"], out var idUser) && ProfileRules.TryToken(form["token"], out var token)
            && await profiles.OpenAsync(idUser, token, context.RequestAborted).ConfigureAwait(false) is { } profile)
        {
            return profile;
        }

        await PlainText.FailAsync(context, StatusCodes.Status403Forbidden).ConfigureAwait(false);
        return null;
    }

    private Task<Profile?> ProfileOf(HttpContext context, RequestForm form) => ProfileOfAsync(profiles, context, form);

    // The score list in the shape the game's reader takes: {"data":[{"score":N,"user":{"id","name","picture"}}]}.
    private static string Board(List<ProfileScore> rows)
    {
        using var buffer = new MemoryStream();
        // The writer holds bytes back until it is flushed, and leaving this block disposes it,
        // which flushes. Reading the buffer inside the block could give cut-off JSON.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartArray("data");
            foreach (var row in rows)
            {
                json.WriteStartObject();
                json.WriteNumber("score", row.Score);
                json.WriteStartObject("user");
                json.WriteString("id", row.IdUser);
                json.WriteString("name", row.Name);
                json.WriteString("picture", row.Picture);
                json.WriteEndObject();
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static Task WriteJsonAsync(HttpContext context, string json)
    {
        var response = context.Response;
        // Once the headers are out, the status and content type can't be changed and trying would
        // throw, so a late answer is dropped.
        if (response.HasStarted)
        {
            return Task.CompletedTask;
        }

        response.StatusCode = StatusCodes.Status200OK;
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(json, context.RequestAborted);
    }

    /// <summary>
    /// A handler runs only on a form that could be read; otherwise the form's own failure status is
    /// the answer. A cancellation that doesn't come from the client's hanging up misses the first
    /// catch and ends as a 500.
    /// </summary>
    private async Task Guard(HttpContext context, Func<HttpContext, RequestForm, Task> handler)
    {
        try
        {
            var form = await RequestForm.ReadAsync(context, log).ConfigureAwait(false);
            if (!form.IsValid)
            {
                await PlainText.FailAsync(context, form.FailureStatus).ConfigureAwait(false);
                return;
            }

            await handler(context, form).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The client went away; there is nobody to answer.
        }
#pragma warning disable CA1031 // last line of defence: the client gets the failure text, the log the path (never the form: it holds a token)
        catch (Exception ex)
#pragma warning restore CA1031
        {
            // The exception itself is not passed to the logger, because its message could quote a
            // form value.
            log.LogError("Request to {Path} failed: {Kind}", context.Request.Path, ex.GetType().Name);
            await PlainText.FailAsync(context, StatusCodes.Status500InternalServerError).ConfigureAwait(false);
        }
    }
}
