/*
 * Writes the short plain-text answers of the score protocol, with failures going through the same
 * method as successes.
 */
using Microsoft.AspNetCore.Http;

namespace Quorvex.ScoreServer.Http;

/// <summary>The protocol's answers. Every failure says "null": not "Done" for a post, no list, no task.</summary>
internal static class PlainText
{
    public const string Done = "Done";
    public const string Failure = "null";
    private const string ContentType = "text/plain; charset=utf-8";

    public static Task WriteAsync(HttpContext context, string text, int status = StatusCodes.Status200OK)
    {
        var response = context.Response;
        // Once the headers are sent the status and content type can no longer change, so a late
        // failure answer is dropped instead of throwing.
        if (response.HasStarted)
        {
            return Task.CompletedTask;
        }

        response.StatusCode = status;
        response.ContentType = ContentType;
        return response.WriteAsync(text, context.RequestAborted);
    }

    public static Task FailAsync(HttpContext context, int status = StatusCodes.Status400BadRequest) =>
        WriteAsync(context, Failure, status);
}
