/*
 * Checks that a request is a url-encoded form in a usable charset, reads it, and offers its fields
 * by name. ReadAsync reports a refused or broken body as a value, so callers must look at IsValid
 * first and answer with FailureStatus when it is false. After that the indexer and Has give single
 * field values.
 */
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Microsoft.Net.Http.Headers;

namespace Quorvex.ScoreServer.Http;

/// <summary>Reads a url-encoded form without letting a bad body throw past the endpoint.</summary>
internal readonly struct RequestForm
{
    /// <summary>
    /// Null marks a failed read, and a default struct therefore counts as invalid too.
    /// </summary>
    private readonly IFormCollection? _fields;

    private RequestForm(IFormCollection? fields, int failureStatus)
    {
        _fields = fields;
        FailureStatus = failureStatus;
    }

    public bool IsValid => _fields is not null;

    /// <summary>The status to answer with when the body could not be read.</summary>
    public int FailureStatus { get; }

    public static async Task<RequestForm> ReadAsync(HttpContext context, ILogger log)
    {
        var request = context.Request;
        // A missing content type fails to parse and gets the same 415 as a wrong one, such as
        // multipart.
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            || !type.MediaType.Equals("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
        {
            return new RequestForm(null, StatusCodes.Status415UnsupportedMediaType);
        }

        if (!IsKnownCharset(type.Charset))
        {
            log.LogInformation("Refused a form in the unsupported charset {Charset}", type.Charset.Value);
            return new RequestForm(null, StatusCodes.Status415UnsupportedMediaType);
        }

        try
        {
            var fields = await request.ReadFormAsync(context.RequestAborted).ConfigureAwait(false);
            return new RequestForm(fields, 0);
        }
        catch (BadHttpRequestException ex)
        {
            // This exception is itself an IOException, so it must be caught before the general
            // case to keep its own status, such as 413 for a body that is too large.
            return new RequestForm(null, ex.StatusCode);
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or OperationCanceledException or InvalidOperationException)
        {
            // A client's abort during the read also ends here, as an invalid form rather than an
            // exception for the caller.
            return new RequestForm(null, StatusCodes.Status400BadRequest);
        }
    }

    private static bool IsKnownCharset(Microsoft.Extensions.Primitives.StringSegment charset)
    {
        // No charset is the normal case and means the default, UTF-8.
        if (!charset.HasValue || charset.Length == 0)
        {
            return true;
        }

        // Quotes are stripped before the lookup, so both utf-8 and "utf-8" are found.
        try
        {
            // UTF-7 is looked up but refuses to be used; anything else unknown throws here.
            var encoding = Encoding.GetEncoding(charset.Value!.Trim('"'));
            return encoding.CodePage != 65000;
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The field's single value; null when it is missing or sent twice.</summary>
    public string? this[string name]
    {
        get
        {
            if (_fields is null || !_fields.TryGetValue(name, out var values) || values.Count != 1)
            {
                return null;
            }

            return values[0];
        }
    }

    /// <summary>
    /// The comparison is exact, including case; a missing or repeated field never matches.
    /// </summary>
    public bool Has(string name, string expected) => this[name] is { } value && value == expected;
}
