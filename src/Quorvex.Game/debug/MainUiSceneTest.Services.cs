using Quorvex.Game.Core;

namespace Quorvex.Game.Content;

// Screenshots of the share dialog ("share"), the invite dialog ("invite"), a spotlight ("spotlight") and the name dialog
// ("profile"); "record" records the first five seconds of a run.
public sealed partial class MainUiSceneTest
{
    // QUORVEX_RECORD_SECONDS lengthens the clip for the recording benchmark.
    private static float RecordSeconds() =>
        float.TryParse(Environment.GetEnvironmentVariable("QUORVEX_RECORD_SECONDS"), System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out var s) && s > 0f ? s : 5f;

    partial void MenuTestServices(PageMainGame page, ref bool handled)
    {
        switch (sceneTest)
        {
            case "share":
                page.ButtonShareFacebook();
                handled = true;
                break;
            case "invite":
                page.ButtonInviteFacebook();
                handled = true;
                break;
            case "record":
                // Not handled: the hook goes on to start the run that is recorded.
                if (Services.Recorder.Instance is { } recorder && recorder.StartRecord()) recorder.StopRecordAfter(RecordSeconds());
                break;
            case "profile":
                if (Services.FacebookController.Instance is { } fb && fb.OpenNameDialog())
                {
                    var dialog = World.FindObjectsOfType<Services.MessageProfileName>()[0];
                    foreach (var c in "Mika") dialog.field?.Insert(c);
                    dialog.ButtonNextPictureClick();
                }
                handled = true;
                break;
            case "friends":
            case "friendsinvite":
                // On the lasting social object: this hook's own object is hidden with the menu.
                Services.FacebookController.Instance?.StartRoutine(FriendsBoard(page, sceneTest == "friendsinvite"));
                handled = true;
                break;
            case "spotlight":
                Ui.RewardVideo.Request(static _ => { });
                handled = true;
                break;
        }
    }
}
