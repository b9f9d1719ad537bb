using Quorvex.Platform.Net;
using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Tests.Net;

public sealed class ScriptedWebClientTests
{
    private const string Post = "http://scores.test/PostScoreQX.php";
    private const string List = "http://scores.test/GetScoreCountryQX.php";

    [Fact]
    public void Answers_come_from_queue_then_handler_then_standing_answer()
    {
        var web = new ScriptedWebClient();
        web.EnqueueText(Post, "Done");
        web.EnqueueError(Post, "offline");
        // This answer should never appear here: the third post also matches the handler, which
        // proves that the handler is asked before the standing answer.
        web.SetStandingAnswer(Post, ScriptedAnswer.OfText("null"));
        web.Handler = call => call.Field("country") == "DE" ? ScriptedAnswer.OfText("Anna;Null;300") : null;

        // The DE value is what makes the handler answer; for a call without it the handler returns
        // null and the search goes on.
        KeyValuePair<string, string>[] fields = [new("table", "useQuorvex"), new("country", "DE")];
        var first = web.PostForm(Post, fields);
        var second = web.PostForm(Post, fields);
        var third = web.PostForm(Post, fields);
        var list = web.PostForm(List, fields);
        // Nothing is scripted for this address, so the request still finishes, but with an error
        // instead of hanging.
        var unscripted = web.Get("http://elsewhere.test/");

        Assert.True(first.IsDone);
        Assert.Equal("Done", first.Text);
        Assert.True(second.IsDone);
        Assert.Equal("offline", second.Error);
        Assert.Equal("", second.Text);
        Assert.True(third.IsDone);
        Assert.Equal("Anna;Null;300", third.Text);
        Assert.True(list.IsDone);
        Assert.Equal("Anna;Null;300", list.Text);
        Assert.True(unscripted.IsDone);
        Assert.NotNull(unscripted.Error);

        // The unscripted call is recorded too, as the fifth.
        Assert.Equal(5, web.Calls.Count);
        Assert.Equal(["table", "country"], web.Calls[0].Fields.Select(f => f.Key));
        Assert.Equal("POST", web.Calls[0].Method);
        Assert.Equal("GET", web.Calls[4].Method);
    }

    [Fact]
    public void Requests_finish_only_when_polled_enough_times()
    {
        var web = new ScriptedWebClient { PollsBeforeDone = 2 };
        web.EnqueueText(List, "x");

        var request = web.Get(List);

        Assert.Equal("", request.Text);
        // Only reads of IsDone count as polls: two are false and the third is true. The read of
        // Text above used none up.
        Assert.False(request.IsDone);
        Assert.False(request.IsDone);
        Assert.True(request.IsDone);
        Assert.Equal("x", request.Text);
    }

    [Fact]
    public void Pictures_are_scripted_as_textures_or_as_bytes_through_the_decoder()
    {
        var web = new ScriptedWebClient();
        var solid = Texture.Solid(4, 4, 0x11223344);
        web.EnqueuePicture("http://pics.test/a", solid);
        web.EnqueueBytes("http://pics.test/b", TestPictures.Png(2, 2, TestPictures.FourColourPixels()));
        web.EnqueueText("http://pics.test/c", "not a picture");

        var a = web.GetTexture("http://pics.test/a");
        var b = web.GetTexture("http://pics.test/b");
        var c = web.GetTexture("http://pics.test/c");

        Assert.True(a.IsDone && b.IsDone && c.IsDone);
        // A scripted texture is handed back as the same object, while the bytes for b have to pass
        // through the decoder.
        Assert.Same(solid, a.Texture);
        // The colour number is read from its high byte down as red, green, blue, alpha.
        Assert.Equal(new byte[] { 0x11, 0x22, 0x33, 0x44 }, a.Texture!.Pixels[^4..]);
        Assert.Equal(TestPictures.FourColourPixels(), b.Texture!.Pixels);
        Assert.NotNull(c.Error);
        Assert.Null(c.Texture);
    }
}
