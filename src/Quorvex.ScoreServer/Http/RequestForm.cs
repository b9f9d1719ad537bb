using Microsoft.AspNetCore.Http;

namespace Quorvex.ScoreServer.Http;

/// <summary>Reads a url-encoded form without letting a bad body throw past the endpoint.</summary>
internal readonly struct RequestForm
{
    private readonly IFormCollection? _fields;

    private RequestForm(IFormCollection? fields, int failureStatus)
    {
        _fields = fields;
        FailureStatus = failureStatus;
    }

    public bool IsValid => _fields is not null;

    /// <summary>The status to answer with when the body could not be read.</summary>
    public int FailureStatus { get; }

    public static async Task<RequestForm> ReadAsync(HttpContext context)
    {
        var request = context.Request;
        if (!string.Equals(request.ContentType?.Split(';')[0].Trim(), "application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
        {
            return new RequestForm(null, StatusCodes.Status415UnsupportedMediaType);
        }

        try
        {
            var fields = await request.ReadFormAsync(context.RequestAborted).ConfigureAwait(false);
            return new RequestForm(fields, 0);
        }
        catch (BadHttpRequestException ex)
        {
            return new RequestForm(null, ex.StatusCode);
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or OperationCanceledException or InvalidOperationException)
        {
            return new RequestForm(null, StatusCodes.Status400BadRequest);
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

    public bool Has(string name, string expected) => this[name] is { } value && value == expected;
}
