using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer.Http;

/// <summary>Reads an endpoint's form and turns any fault into the failure text, never a stack trace.</summary>
internal static class FormGuard
{
    /// <param name="logDetail">
    /// False where a form holds a secret (a profile's token): the log then gets only the kind of fault,
    /// since an exception's message may quote what it was reading.
    /// </param>
    public static async Task RunAsync(HttpContext context, ILogger log, Func<HttpContext, RequestForm, Task> handler, bool logDetail = true)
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
#pragma warning disable CA1031 // last line of defence: the client gets the failure text, the log the fault
        catch (Exception ex)
#pragma warning restore CA1031
        {
            if (logDetail) log.LogError(ex, "Request to {Path} failed", context.Request.Path);
            else log.LogError("Request to {Path} failed: {Kind}", context.Request.Path, ex.GetType().Name);
            await PlainText.FailAsync(context, StatusCodes.Status500InternalServerError).ConfigureAwait(false);
        }
    }
}
