/*
 * Covers rival pictures from download to display. ScoreRequests.LoadPicture is a routine that
 * fetches an address, makes a sprite from the picture, puts it on the given Image and hands it to
 * an optional callback. PictureCall wraps the same work in an object that can be begun again, and
 * RowPictureCache holds finished sprites within a byte limit. The download tests run their
 * routines on OnlineFixture's scheduler against scripted answers, while the cache test works on
 * the cache directly.
 */
using Quorvex.Game.Online;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Online;

[Collection("Modules")]
public sealed class RivalPictureTests
{
    private const string Url = "https://pics.example/ann.png";

    [Theory]
    [InlineData(200, 150, 128f, 128f)]
    [InlineData(64, 40, 64f, 40f)]
    public void A_picture_becomes_its_lower_left_128_square_at_most_pivot_at_the_corner(int width, int height, float w, float h)
    {
        var online = new OnlineFixture();
        online.Web.EnqueuePicture(Url, Texture.Solid(width, height, 0xFF0000FF));
        var image = online.Game.Object("Avatar").AddComponent<Image>();
        Sprite? handed = null;

        online.Run(ScoreRequests.LoadPicture(online.World, Url, image, s => handed = s));

        Assert.NotNull(image.Sprite);
        Assert.Same(image.Sprite, handed);
        // The cut is taken per side: 200 by 150 gives 128 by 128 from the corner at 0,0, while 64
        // by 40 is under the limit on both sides and keeps its size.
        Assert.Equal(new Rect(0f, 0f, w, h), image.Sprite.Rect);
        Assert.Equal(System.Numerics.Vector2.Zero, image.Sprite.Pivot);
        Assert.Equal("GET", Assert.Single(online.Web.Calls).Method);
    }

    [Theory]
    [InlineData("Null")]
    [InlineData("")]
    public void A_rival_without_a_picture_is_not_fetched(string url)
    {
        var online = new OnlineFixture();
        var image = online.Game.Object("Avatar").AddComponent<Image>();

        online.Run(ScoreRequests.LoadPicture(online.World, url, image));

        // Both the "Null" marker and an empty address end the routine before any request is made.
        Assert.Empty(online.Web.Calls);
        Assert.Null(image.Sprite);
    }

    [Fact]
    public void A_failed_or_broken_download_keeps_the_old_picture()
    {
        var online = new OnlineFixture();
        // The two queued answers are used up in order: the first run meets a failed transfer, the
        // second a transfer that succeeds with bytes that do not decode as a picture.
        online.Web.EnqueueError(Url, "HTTP 404 Not Found");
        online.Web.EnqueueBytes(Url, "<html>not a picture</html>"u8.ToArray());
        var image = online.Game.Object("Avatar").AddComponent<Image>();
        var placeholder = Sprite.Create(Texture.Solid(8, 8, 0xFFFFFFFF));
        image.Sprite = placeholder;

        online.Run(ScoreRequests.LoadPicture(online.World, Url, image));
        online.Run(ScoreRequests.LoadPicture(online.World, Url, image));

        Assert.Same(placeholder, image.Sprite);
        Assert.Equal(2, online.Web.Calls.Count);
    }

    [Fact]
    public void A_row_destroyed_before_its_picture_arrives_is_left_alone()
    {
        var online = new OnlineFixture();
        // Five unfinished polls keep the download open long enough for the row to be destroyed
        // first.
        online.Web.PollsBeforeDone = 5;
        online.Web.EnqueuePicture(Url, Texture.Solid(32, 32, 0xFF00FF00));
        var row = online.Game.Object("Row");
        var image = row.AddComponent<Image>();
        Sprite? handed = null;

        var routine = online.Runner.StartRoutine(ScoreRequests.LoadPicture(online.World, Url, image, s => handed = s));
        SceneObject.Destroy(row);
        // The download is already running on its own handle, so a small outer routine waits for it
        // to end.
        online.Run(Wait(routine));

        // The destroyed row's image is not written to, but the callback still gets the sprite, so
        // a finished download is not lost to the caller.
        Assert.Null(image.Sprite);
        Assert.NotNull(handed);
    }

    [Fact]
    public void A_picture_loaded_once_is_shown_again_without_a_second_download()
    {
        var online = new OnlineFixture();
        online.Web.PollsBeforeDone = 2;
        online.Web.SetStandingAnswer(Url, Platform.Net.ScriptedAnswer.OfPicture(Texture.Solid(16, 16, 0xFF0000FF)));
        var call = new PictureCall();
        var first = online.Game.Object("First").AddComponent<Image>();
        var second = online.Game.Object("Second").AddComponent<Image>();

        online.Run(call.Begin(online.World, Url, first));
        online.Run(call.Begin(online.World, Url, second));

        Assert.NotNull(first.Sprite);
        // Both images share one sprite object, and the standing answer would have served a second
        // request had one been made.
        Assert.Same(first.Sprite, second.Sprite);
        Assert.Single(online.Web.Calls);
    }

    private static System.Collections.IEnumerator Wait(Quorvex.Platform.Timing.Routine routine)
    {
        yield return routine;
    }

    [Fact]
    public void The_picture_cache_is_bounded_by_bytes_and_drops_the_oldest_first()
    {
        // A 512 by 512 picture takes 512 * 512 * 4 = 1,048,576 bytes, so thirty of them exceed the
        // limit and the earliest must go.
        var cache = new Quorvex.Game.Ui.RowPictureCache();
        // Pictures a client decoded before they were scaled: a megabyte each.
        for (var i = 0; i < 30; i++) cache.Add("big" + i, Sprite.Create(Texture.Solid(512, 512, 0xFFFFFFFF)));
        Assert.True(cache.Bytes <= Quorvex.Game.Ui.RowPictureCache.MaxBytes, cache.Bytes + " bytes held");
        Assert.False(cache.TryGet("big0", out _));
        Assert.True(cache.TryGet("big29", out _));

        // Each of these takes 65,536 bytes. Of 200 added, the last 128 remain, which are small72
        // to small199; the big ones have been pushed out as well.
        for (var i = 0; i < 200; i++) cache.Add("small" + i, Sprite.Create(Texture.Solid(128, 128, 0xFFFFFFFF)));
        Assert.Equal(128, cache.Count);
        Assert.True(cache.TryGet("small199", out _) && !cache.TryGet("small71", out _) && cache.TryGet("small72", out _));

        // Adding under a key already held replaces the entry and must take its old size off the
        // total: 127 pictures of 65,536 bytes plus one of 4 * 4 * 4 = 64.
        cache.Add("small199", Sprite.Create(Texture.Solid(4, 4, 0xFFFFFFFF)));
        Assert.Equal(127L * 128 * 128 * 4 + 64, cache.Bytes);
    }
}
