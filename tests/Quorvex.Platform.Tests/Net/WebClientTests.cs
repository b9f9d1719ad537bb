/*
 * Exercises the real WebClient against an HTTP server on the loopback address, covering encoding,
 * decoding, reuse, limits, failures and aborts. A test maps paths to answers, sends a request and
 * passes it to Finish, which polls IsDone until the transfer ends. Errors are reported through the
 * request's Error and not thrown. Where a late answer matters, the server handler is held back by
 * a task that the test releases itself.
 */
using System.Net.Sockets;
using System.Text;
using Quorvex.Platform.Net;

namespace Quorvex.Platform.Tests.Net;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so mapped paths, recorded calls and client
    /// settings do not leak between tests.
    /// </summary>
    private readonly LoopbackHttpServer _server = new();
    private readonly WebClient _client = new();

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Waits for a request by polling every 5 ms and returns the same object, so calls can be
    /// chained. It does not look at Error; a failed request counts as finished.
    /// </summary>
    private static WebRequest Finish(WebRequest request)
    {
        // A guard against hanging, not a timing assertion.
        var deadline = Environment.TickCount64 + 20_000;
        while (!request.IsDone)
        {
            Assert.True(Environment.TickCount64 < deadline, "request never finished: " + request.Url);
            Thread.Sleep(5);
        }
        return request;
    }

    [Fact]
    public void Form_fields_are_sent_in_order_and_encoded()
    {
        _server.MapText("/PostScoreQX.php", 200, "Done");
        var request = new WebRequest().Post(_server.Url("/PostScoreQX.php"))
            .Field("table", "useQuorvex")
            .Field("name", "Zoë & co")
            .Field("score", 120L)
            .Field("lose", -3L)
            .Field("avatar", "http://x/y?a=1&b=2")
            .Field("empty", "");
        // Ten more fields make sixteen in all, so order and completeness are checked on a longer
        // form as well.
        for (var i = 0; i < 10; i++) request.Field("f" + i, i);

        _client.Send(request);
        Finish(request);

        Assert.Null(request.Error);
        Assert.Equal("Done", request.Text);
        var call = Assert.Single(_server.Calls);
        Assert.Equal("POST", call.Method);
        Assert.StartsWith("application/x-www-form-urlencoded", call.Headers["Content-Type"], StringComparison.Ordinal);
        // Values are form-encoded as UTF-8: ë becomes %C3%AB, a space becomes + and & becomes %26.
        // An empty value keeps its name and equals sign.
        Assert.Equal("table=useQuorvex&name=Zo%C3%AB+%26+co&score=120&lose=-3&avatar=http%3A%2F%2Fx%2Fy%3Fa%3D1%26b%3D2&empty="
            + "&f0=0&f1=1&f2=2&f3=3&f4=4&f5=5&f6=6&f7=7&f8=8&f9=9", call.BodyText);
    }

    [Fact]
    public void A_reused_request_never_shows_an_earlier_answer()
    {
        // Holds the server's answer until the test calls SetResult, so the order of events does
        // not depend on timing.
        var release = new TaskCompletionSource();
        _server.Map("/held", async (_, s, t) =>
        {
            await release.Task.WaitAsync(t);
            await LoopbackHttpServer.WriteAsync(s, 200, "text/plain", "late"u8.ToArray(), t);
        });
        _server.MapText("/first", 200, "first");
        _server.MapText("/second", 200, "second");
        var request = new WebRequest();

        _client.Send(request.Get(_server.Url("/first")));
        Assert.Equal("first", Finish(request).Text);

        // Refilled: nothing of the finished answer shows until the new one comes.
        request.Post(_server.Url("/held"));
        // Refilling alone must clear the old result, since nothing has been sent yet at this
        // point.
        Assert.False(request.IsDone);
        Assert.Equal("", request.Text);
        _client.Send(request);
        // Waits until the server has seen /first and /held, so that the next send really replaces
        // a transfer in progress.
        var deadline = Environment.TickCount64 + 10_000;
        while (_server.Calls.Count < 2 && Environment.TickCount64 < deadline) Thread.Sleep(5);

        // Sent again while the held transfer runs: that one is dropped, its late answer too.
        _client.Send(request.Get(_server.Url("/second")));
        Assert.Equal("second", Finish(request).Text);
        release.SetResult();
        // Gives the released answer time to arrive; without the pause the checks below could pass
        // before it had a chance to do harm.
        Thread.Sleep(200);

        Assert.Null(request.Error);
        Assert.Equal("second", request.Text);
    }

    [Fact]
    public void A_finished_request_is_disposed_quietly_and_keeps_its_answer()
    {
        _server.MapText("/done", 200, "Done");
        var request = Finish(_client.Get(_server.Url("/done")));
        // FirstChanceException fires for every exception in the process, even caught ones, on the
        // thread that throws. Comparing thread ids keeps other threads' exceptions out of the
        // count.
        var thread = Environment.CurrentManagedThreadId;
        var thrown = 0;
        void Count(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs e)
        {
            if (Environment.CurrentManagedThreadId == thread) Interlocked.Increment(ref thrown);
        }

        AppDomain.CurrentDomain.FirstChanceException += Count;
        try
        {
            request.Dispose();
            // On a finished request Abort must change nothing, whereas on a running one it sets
            // the error to Aborted.
            request.Abort();
        }
        finally
        {
            // The event belongs to the whole process, so the handler has to come off even if a
            // call above throws.
            AppDomain.CurrentDomain.FirstChanceException -= Count;
        }

        Assert.Equal(0, thrown);
        Assert.Null(request.Error);
        Assert.Equal("Done", request.Text);
    }

    [Fact]
    public void Get_reads_text_in_its_charset_without_byte_order_mark()
    {
        _server.MapText("/plain", 200, "rivals\nÅsa;Null;250");
        // The first three bytes are the UTF-8 byte order mark, which must not show up in Text.
        _server.MapBytes("/bom", 200, "text/plain", [0xEF, 0xBB, 0xBF, .. "Done"u8.ToArray()]);
        // The byte 0xF6 is ö in iso-8859-1 but not valid UTF-8 here, so the name only reads
        // correctly if the charset in the header is followed.
        _server.MapBytes("/latin1", 200, "text/plain; charset=iso-8859-1", [0x4A, 0xF6, 0x72, 0x67]);

        var plain = Finish(_client.Get(_server.Url("/plain")));
        var bom = Finish(_client.Get(_server.Url("/bom")));
        var latin1 = Finish(_client.Get(_server.Url("/latin1")));

        Assert.Equal("rivals\nÅsa;Null;250", plain.Text);
        // Bytes keeps the body as it was sent, next to the decoded Text.
        Assert.Equal(Encoding.UTF8.GetBytes("rivals\nÅsa;Null;250"), plain.Bytes);
        Assert.Equal("Done", bom.Text);
        Assert.Equal("Jörg", latin1.Text);
        Assert.Null(plain.Texture);
    }

    [Fact]
    public void Pictures_are_decoded_top_row_first()
    {
        _server.MapBytes("/avatar.png", 200, "image/png", TestPictures.Png(2, 2, TestPictures.FourColourPixels()));
        _server.MapBytes("/avatar.jpg", 200, "image/jpeg", TestPictures.RedJpeg3x2);

        var png = Finish(_client.GetTexture(_server.Url("/avatar.png")));
        var jpg = Finish(_client.GetTexture(_server.Url("/avatar.jpg")));

        Assert.Null(png.Error);
        var texture = png.Texture!;
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        Assert.Equal(TestPictures.FourColourPixels(), texture.Pixels);

        Assert.Null(jpg.Error);
        // Unequal sides would reveal swapped width and height.
        Assert.Equal((3, 2), (jpg.Texture!.Width, jpg.Texture.Height));
        // JPEG is lossy, so red and green are checked within 10 of 200 and 30, while the PNG above
        // must match exactly.
        Assert.InRange(jpg.Texture.Pixels[0], 190, 210);
        Assert.InRange(jpg.Texture.Pixels[1], 20, 40);
        Assert.Equal(255, jpg.Texture.Pixels[3]);
    }

    /// <summary>
    /// Each row is a path and a piece of its expected error. The empty piece for /cut-short matches
    /// any message, so there only the presence of an error is checked. /missing is never mapped,
    /// which makes the server answer 404.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "/missing", "404" },
        { "/server-error", "500" },
        { "/declared-too-big", "larger" },
        { "/streamed-too-big", "larger" },
        { "/slow", "Timed out" },
        { "/cut-short", "" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Failures_finish_with_an_error_and_no_body(string path, string errorPart)
    {
        // Only the slow answer should meet the timeout; a busy machine must not turn the others into one.
        _client.Timeout = path == "/slow" ? TimeSpan.FromMilliseconds(500) : TimeSpan.FromSeconds(30);
        // Has to lie below both oversized answers but above the 1000 bytes promised by /cut-short,
        // which must fail for its missing bytes and not for its size.
        _client.MaxResponseBytes = 10_000;
        _server.MapText("/server-error", 500, "boom");
        // Only 100 bytes are sent, so the refusal must come from the declared length of 50,000.
        // The chunked answer below declares no length, so there the client has to count what it
        // reads.
        _server.Map("/declared-too-big", (_, s, t) => LoopbackHttpServer.WriteAsync(s, 200, "text/plain", new byte[100], t, claimedLength: 50_000));
        _server.Map("/streamed-too-big", (_, s, t) => LoopbackHttpServer.WriteChunkedAsync(s, new byte[20_000], t));
        _server.Map("/slow", async (_, _, t) => await Task.Delay(10_000, t));
        _server.Map("/cut-short", (_, s, t) => LoopbackHttpServer.WriteAsync(s, 200, "text/plain", new byte[10], t, claimedLength: 1000));

        var request = Finish(_client.Get(_server.Url(path)));

        Assert.NotNull(request.Error);
        Assert.Contains(errorPart, request.Error, StringComparison.Ordinal);
        // Even the 500 answer, which does carry the body boom, must leave Text empty.
        Assert.Equal("", request.Text);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void Refused_connection_and_bad_pictures_finish_with_an_error()
    {
        // Port 0 lets the system pick a free port. Stopping the listener again leaves a port
        // number on which nothing listens, so the connection is refused.
        var unused = new TcpListener(System.Net.IPAddress.Loopback, 0);
        unused.Start();
        var closedPort = ((System.Net.IPEndPoint)unused.LocalEndpoint).Port;
        unused.Stop();
        _server.MapText("/text-not-picture", 200, "null");
        // The first 40 bytes of a valid PNG: it starts like a picture but breaks off.
        _server.MapBytes("/broken.png", 200, "image/png", TestPictures.Png(2, 2, TestPictures.FourColourPixels())[..40]);
        _server.MapBytes("/huge.png", 200, "image/png", TestPictures.Png(2, 2, TestPictures.FourColourPixels(), claimedWidth: 1_000_000));

        // All four are started before any is waited for, so they also share the client while
        // running.
        WebRequest[] requests =
        [
            _client.Get("http://127.0.0.1:" + closedPort + "/x"),
            _client.GetTexture(_server.Url("/text-not-picture")),
            _client.GetTexture(_server.Url("/broken.png")),
            _client.GetTexture(_server.Url("/huge.png")),
        ];

        foreach (var request in requests)
        {
            Finish(request);
            Assert.NotNull(request.Error);
            Assert.Null(request.Texture);
        }
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/relative/path")]
    [InlineData("")]
    public void Only_http_and_https_are_fetched(string url)
    {
        var request = _client.Get(url);

        // No waiting here: a refused address must be finished as soon as the call returns, for all
        // three ways of sending.
        Assert.True(request.IsDone);
        // The message has to name the accepted schemes.
        Assert.Contains("http", request.Error, StringComparison.Ordinal);
        Assert.True(_client.GetTexture(url).IsDone);
        Assert.True(_client.PostForm(url, []).IsDone);
        Assert.Empty(_server.Calls);
    }

    [Fact]
    public void Abort_finishes_at_once_and_a_late_answer_is_dropped()
    {
        var release = new TaskCompletionSource();
        _server.Map("/held", async (_, s, t) =>
        {
            await release.Task.WaitAsync(t);
            await LoopbackHttpServer.WriteAsync(s, 200, "text/plain", "late"u8.ToArray(), t);
        });

        var request = _client.Get(_server.Url("/held"));
        // Waits for the call to reach the server, so that Abort hits a running transfer and not
        // one still to be sent.
        var deadline = Environment.TickCount64 + 10_000;
        while (_server.Calls.IsEmpty && Environment.TickCount64 < deadline) Thread.Sleep(5);
        request.Abort();
        release.SetResult();

        // Read right after Abort with no polling loop, since the abort itself must finish the
        // request.
        Assert.True(request.IsDone);
        Assert.Equal("Aborted", request.Error);
        // Leaves time for the released answer to come in, which must not replace the error.
        Thread.Sleep(100);
        Assert.Equal("Aborted", request.Error);
        Assert.Equal("", request.Text);
    }
}
