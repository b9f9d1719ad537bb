using Quorvex.Game.Services;

namespace Quorvex.Game.Core;

// The social network, advert and recorder buttons.
public sealed partial class PageMainGame
{
    /// <summary>Offers the share dialog until its character is owned; after that shares straight away.</summary>
    public void ButtonShareFacebook()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (Modules.CheckReceivedFB())
        {
            Modules.ClickShareFB();
            return;
        }
        if (shareFBBox is null || shareFBBox.IsDestroyed)
        {
            NotBuiltYet("share dialog (shareFBBox)");
            return;
        }
        if (shareFBBox.ActiveSelf) return;
        OpenDialog(shareFBBox);
        shareFBBox.GetComponent<MessageShareFB>()?.StartShowMessage();
    }

    public void ButtonInviteFacebook()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (inviteFBBox is null || inviteFBBox.IsDestroyed)
        {
            NotBuiltYet("invite dialog (inviteFBBox)");
            return;
        }
        if (inviteFBBox.ActiveSelf) return;
        OpenDialog(inviteFBBox);
        inviteFBBox.GetComponent<MessageInviteFB>()?.StartShowMessage();
    }

    /// <summary>Starts, pauses or resumes the recording; the icon changes only when the recorder acted.</summary>
    public void ButtonRecord()
    {
        var recorder = Recorder.Instance;
        if (recorder is null)
        {
            NotBuiltYet("gameplay recorder (Recorder)");
            return;
        }
        switch (statusRecord)
        {
            case 0 when recorder.StartRecord():
                statusRecord = 1;
                SetRecordIcon(colorRecordStart);
                break;
            case 1 when recorder.PauseRecord():
                statusRecord = 2;
                SetRecordIcon(colorRecordStop);
                break;
            case 2 when recorder.ResumeRecord():
                statusRecord = 1;
                SetRecordIcon(colorRecordStart);
                break;
        }
    }

    /// <summary>Shares the last recording, when there is one.</summary>
    public void ButtonUploadVideo()
    {
        var recorder = Recorder.Instance;
        if (recorder is null || !recorder.isAvailableVideo) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        recorder.StopRecord();
        if (recorder.ShareRecord()) ButtonStopRecord();
    }

    private static void RequestInterstitial()
    {
        if (ADSController.Instance is { } ads) ads.RequestInterstitial(false);
        else Modules.MissingOnce("advert bridge (ADSController)");
    }

    // The reset before each run ends a recording; the share-video button then shows whether one waits.
    private void RefreshShareVideoButton()
    {
        Recorder.Instance?.StopRecord();
        Modules.SetStatusButShareVideo(butShareVideo);
    }

    private void SetRecordIcon(Platform.Rendering.Color4 color)
    {
        if (imgRecordIcon is not null) imgRecordIcon.Color = color;
    }
}
