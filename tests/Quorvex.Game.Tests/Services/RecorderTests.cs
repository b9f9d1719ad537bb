/*
 * Checks how the record button and the share-video button follow the recorder service that
 * ServicesHost supplies. The page's statusRecord is 0 when idle, 1 while recording and 2 while
 * paused: the first press of ButtonRecord goes from 0 to 1, and further presses swap 1 and 2.
 * ResetGame ends the recording, returns to 0 and leaves a video that can be shared until its
 * upload completes. RecordIcon and ShareButton build small scene objects whose colours and state
 * the tests can compare.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Services;

[Collection("Modules")]
public sealed class RecorderTests
{
    [Fact]
    public void Record_while_recording_is_not_possible_changes_nothing()
    {
        // The recorder is told before the boot that it cannot record, so the game starts up with
        // that answer already in place.
        using var s = new ServicesHost(beforeBoot: h => h.Recorder.CanRecord = false);
        var icon = RecordIcon(s);

        s.Page.ButtonRecord();

        Assert.Equal(0, s.Page.statusRecord);
        Assert.Equal(s.Page.colorRecordStop, icon.Color);
        Assert.False(s.Recorder.IsRecording);
        Assert.False(Recorder.Instance!.ShareRecord());
    }

    [Fact]
    public void Record_pauses_resumes_and_the_reset_leaves_a_video_to_share_until_it_is_uploaded()
    {
        using var s = new ServicesHost();
        var icon = RecordIcon(s);
        var button = ShareButton(s.Host.World);
        // Has to be set before ResetGame, which enables the share button the page points to at
        // that moment.
        s.Page.butShareVideo = button.GameObject;
        // Comes back as the text "321" in the metadata handed over with the upload.
        Modules.totalScore = 321f;

        s.Page.ButtonRecord();
        Assert.Equal((1, true), (s.Page.statusRecord, s.Recorder.IsRecording));
        Assert.Equal(s.Page.colorRecordStart, icon.Color);
        s.Page.ButtonRecord();
        Assert.Equal((2, true), (s.Page.statusRecord, s.Recorder.IsPaused));
        Assert.Equal(s.Page.colorRecordStop, icon.Color);
        s.Page.ButtonRecord();
        Assert.Equal((1, true), (s.Page.statusRecord, s.Recorder.IsRecording));

        // The reset arrives while the recording runs again after a pause, so it has to stop the
        // recorder and not only clear the page's status.
        s.Page.ResetGame();
        Assert.False(s.Recorder.IsRecording);
        Assert.Equal(0, s.Page.statusRecord);
        Assert.True(button.GetComponent<Button>()!.Interactable);

        s.Page.ButtonUploadVideo();
        Assert.Equal(1, s.Recorder.ShareDialogs);
        Assert.Equal("321", s.Recorder.Metadata["score"]);
        Assert.Equal(AllLanguages.Text(AllLanguages.notifiTitle), s.Recorder.Metadata["name"]);

        // The upload's end is given frames to reach the game, and then the button's look is set
        // again explicitly, now that no video is left.
        s.Recorder.CompleteUpload("v1");
        s.Frames();
        Modules.SetStatusButShareVideo(button.GameObject);
        Assert.False(Recorder.Instance!.isAvailableVideo);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        Assert.Equal(button.disableColorBackground, button.myBackground!.Color);
    }

    [Fact]
    public void The_menus_share_video_button_shows_its_greyed_icon_until_a_recording_waits_then_its_colours()
    {
        // The service says it can record only after the reset before the menu set the button's look.
        using var s = new ServicesHost();
        var face = s.Page.butShareVideo!;
        var status = face.GetComponent<ButtonStatus>()!;
        var button = face.GetComponent<Button>()!;
        Assert.True(Recorder.Instance!.isEnable);
        Assert.True(face.ActiveInHierarchy, "the button's base shows without its face");
        Assert.True(status.myIcon!.GameObject.ActiveInHierarchy);
        Assert.False(button.Interactable);
        Assert.Equal(
            (status.disableColorBackground, status.disableColorText, status.disableColorDepth),
            (status.myBackground!.Color, status.myIcon.Color, status.myDepth!.Color));
        // Greyed by the status's colours, not shown half see-through over the base.
        Assert.Equal(1f, button.TintFor(false).A);

        // One press and a reset are enough to leave a finished video waiting, which turns the
        // button from greyed to coloured.
        s.Page.ButtonRecord();
        s.Page.ResetGame();
        Assert.True(button.Interactable);
        Assert.Equal(
            (status.enableColorBackground, status.enableColorText, status.enableColorDepth),
            (status.myBackground.Color, status.myIcon.Color, status.myDepth.Color));
    }

    private static Image RecordIcon(ServicesHost s)
    {
        var icon = new SceneObject(s.Host.World, "RecordIcon").AddComponent<Image>();
        // Starting from the stop colour gives the tests a known state: a refused recording must
        // leave it, a started one must change it.
        icon.Color = s.Page.colorRecordStop;
        s.Page.imgRecordIcon = icon;
        return icon;
    }

    /// <summary>
    /// Only the background image is assigned, so the background colour is what a test can read from
    /// this button. The Button sits on the same object because its Interactable state is checked
    /// there.
    /// </summary>
    private static ButtonStatus ShareButton(World world)
    {
        var obj = new SceneObject(world, "ButShareVideo");
        obj.AddComponent<Button>();
        var status = obj.AddComponent<ButtonStatus>();
        status.myBackground = obj.AddComponent<Image>();
        status.enableColorBackground = Color4.White;
        return status;
    }
}
