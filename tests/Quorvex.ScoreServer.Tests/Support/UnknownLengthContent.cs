/*
 * Builds a URL-encoded form in memory but declares its length as unknown. HostileInputTests uses
 * it to send a form that is too large without announcing its size.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>A form body sent chunked, so the server cannot refuse it by its Content-Length alone.</summary>
internal sealed class UnknownLengthContent : HttpContent
{
    private readonly byte[] _body;

    public UnknownLengthContent(IEnumerable<KeyValuePair<string, string>> fields)
    {
        var text = new StringBuilder();
        foreach (var (name, value) in fields)
        {
            // The separator is left out before the first pair only. Escaping turns any other
            // character into %XX codes, so the ASCII conversion below loses nothing.
            text.Append(text.Length == 0 ? "" : "&").Append(Uri.EscapeDataString(name)).Append('=').Append(Uri.EscapeDataString(value));
        }

        _body = Encoding.ASCII.GetBytes(text.ToString());
        // Without the form type the server could refuse the body for its media type before its
        // size mattered.
        Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
    }

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) => stream.WriteAsync(_body).AsTask();

    protected override bool TryComputeLength(out long length)
    {
        // Returning false makes HttpClient leave out Content-Length, and the zero is then ignored.
        length = 0;
        return false;
    }
}
