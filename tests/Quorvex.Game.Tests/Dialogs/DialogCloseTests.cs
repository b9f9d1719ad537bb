/*
 * Drives the rate dialog through opening, closing and reopening, with clicks sent through
 * DialogsFixture and frames run by hand. Closing is animated, so a click only starts it and the
 * dialog goes inactive some frames later.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Tests.Dialogs;

[Collection("Modules")]
public sealed class DialogCloseTests
{
    private readonly DialogsFixture _d = new();

    private void OpenRate()
    {
        _d.Built.rateBox.SetActive(true);
        Modules.FireTrigger(_d.Built.rateBox, "TriOpen");
        _d.Built.Rate.StartShowMessage();
        // Thirty frames let the opening animation finish, so that the click that follows meets a
        // settled dialog.
        _d.F.Frames(30);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_end_of_the_closing_animation_hides_the_dialog_also_with_game_time_stopped(float timeScale)
    {
        OpenRate();
        // At scale 0 game time stands still, so the closing animation has to advance on real time
        // or the dialog would stay open.
        _d.World.Time.TimeScale = timeScale;

        _d.Click(_d.Built.rateBox, "ButtonClose");
        _d.F.Frames(3);
        Assert.True(_d.Built.rateBox.ActiveSelf);
        _d.F.Frames(30);

        Assert.False(_d.Built.rateBox.ActiveSelf);
        Assert.Equal(0, Modules.clickRate);
        Assert.False(_d.F.Store.HasKey("SaveRateGame"));
    }

    [Fact]
    public void Rating_opens_the_store_page_and_is_remembered()
    {
        OpenRate();

        _d.Click(_d.Built.rateBox, "ButtonRate");
        _d.F.Frames(30);

        Assert.False(_d.Built.rateBox.ActiveSelf);
        Assert.Equal(1, Modules.clickRate);
        Assert.True(_d.F.Store.HasKey("SaveRateGame"));
        Assert.Equal(1, ((RecordingUrlOpener)_d.F.Device.UrlOpener).OpenCount);
    }

    /// <summary>
    /// Alpha and scale must be back at 1 after a full close, or the reused dialog would reopen
    /// faded or shrunken.
    /// </summary>
    [Fact]
    public void A_dialog_opened_again_after_closing_shows_fully()
    {
        OpenRate();
        _d.Click(_d.Built.rateBox, "ButtonClose");
        _d.F.Frames(30);

        OpenRate();

        Assert.Equal(1f, _d.Built.rateBox.GetComponent<Quorvex.Platform.Ui.CanvasGroup>()!.Alpha);
        Assert.Equal(1f, _d.Built.rateBox.Transform.Find("Window")!.LocalScale.X, 3);
    }
}
